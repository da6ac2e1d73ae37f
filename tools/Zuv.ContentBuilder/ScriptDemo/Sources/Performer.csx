using Kestrune;
using Zuv.Engine;
using ZuvEngine;

// One of the cast, who idles until pressed.
class Performer : MorvaneFileBehaviour
{
    // An inspector value can't be a string, so the scene picks a column of these tables.
    public int role;

    string[] characters = new string[] { "Characters/Anti/Orvik", "Characters/Vorna", "Characters/Proto/Look13" };
    string[] idles = new string[] { "Idle Loop", "VN Dance Loop", "TS Idle Loop" };
    string[] poses = new string[] { "Sing Up", "VN Dance Left", "TS Sing Up" };

    SpriteAnimator animator;

    void OnBind()
    {
        animator = this.Node.FindInChildren<SpriteAnimator>();
        animator.spriteAnimations = Resources.Require<Character>(characters[role]).animations;
        animator.Play(idles[role]);
    }

    void OnMouseDown()
    {
        animator.Play(poses[role]);
        this.Node.FindInChildren<ParticleBurst>().Play();
    }

    void OnMouseUp()
    {
        animator.Play(idles[role]);
    }
}
