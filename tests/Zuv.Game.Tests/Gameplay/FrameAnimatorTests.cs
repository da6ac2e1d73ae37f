/*
 * Checks sprite animation from the frame clock up to character files. One test asks
 * SpriteAnimationHelper for a frame directly, one plays a JSON character on a picture and a mask,
 * and one records which files a library reads. CharacterFormat.Register is called before a
 * Character is loaded.
 */
using Kestrune;
using ZuvEngine;

namespace Zuv.Game.Tests.Gameplay;

public class FrameAnimatorTests
{
    /// <summary>
    /// The expected frames fit 24 frames a second: 0.2 s gives 4.8, so frame 4; 0.7 s gives 16.8,
    /// so frame 16, which wraps to 6 in a loop of ten and stops at 9 when played once.
    /// </summary>
    [Theory]
    [InlineData(SpriteAnimationType.Looping, 0.7f, 6)]
    [InlineData(SpriteAnimationType.PlayOnce, 0.2f, 4)]
    [InlineData(SpriteAnimationType.PlayOnce, 0.7f, 9)]
    public void The_clock_loops_or_stays_on_the_last_frame(SpriteAnimationType type, float seconds, int expected)
    {
        var frames = Enumerable.Range(0, 10).Select(_ => new SpriteAnimationFrame());
        var animation = new SpriteAnimation { SpriteAnimationType = type, Frames = [.. frames] };

        Assert.Same(animation.Frames[expected], new SpriteAnimationHelper(animation).UpdateAnimation(seconds));
    }

    [Fact]
    public void A_character_file_is_played_with_its_offsets_and_flip_and_an_unknown_name_leaves_the_picture()
    {
        var content = new TestContent().With("Mime.json", """
            { "scale": 2, "animations": [
              { "animationName": "Idle", "_globalOffset": { "x": 1, "y": 0 }, "_flip": true, "spriteAnimationType": "PlayOnce",
                "frames": ["Interface/Lanes#ring", { "sprite": "Interface/Lanes#arrow", "offset": { "x": 0, "y": 2 } }] },
              { "animationName": "Still", "_useOffset": false, "frames": ["Interface/Lanes#spark"] } ] }
            """);
        using var engine = new TestEngine(new TestSetup { Content = content });
        CharacterFormat.Register();
        var animations = Resources.Require<Character>("Mime").animations;
        var (picture, mask) = (new SpriteRenderer(), new SpriteMask());
        var animator = new SpriteAnimator { spriteAnimations = animations };
        var node = Scenes.Active.Add(new Node("Mime").With(picture, animator));
        Scenes.Active.Add(new Node("Mask").With(mask, new SpriteMaskAnimator { spriteAnimations = animations }));

        // One second is enough for Idle to end on the last of its two frames. Its global offset
        // (1, 0) and the frame's own (0, 2) add up to (1, 2).
        engine.Run(1);
        Assert.Equal(
            ("Interface/Lanes#arrow", true, new Vector3(1, 2, 0)),
            (picture.Sprite!.Name, picture.FlipX, node.LocalPosition));
        Assert.Same(picture.Sprite, mask.Sprite);

        // Names are matched by case, so idle is unknown: the current animation becomes null and
        // the picture stays.
        animator.Play("idle");
        engine.Step();
        Assert.Equal(("Interface/Lanes#arrow", null), (picture.Sprite.Name, animator.CurrentAnimation));

        animator.Play("Still");
        engine.Step();
        // Still uses no offsets, so the node stays where Idle left it, while the flip is taken
        // back.
        Assert.Equal(
            ("Interface/Lanes#spark", false, new Vector3(1, 2, 0)),
            (picture.Sprite.Name, picture.FlipX, node.LocalPosition));
    }

    [Fact]
    public void Opening_a_character_decodes_only_its_poster()
    {
        using var engine = new TestEngine();
        CharacterFormat.Register();
        var (files, read) = (AssetLibrary.FilesIn(Repository.Content), new List<string>());
        var library = new AssetLibrary(path =>
        {
            read.Add(path);
            return files(path);
        });

        var character = library.Load<Character>("Characters/Proto/Look13")!;

        // The first frame's sprite is read before the files are checked, so the poster alone must
        // be enough to supply it.
        Assert.NotNull(character.animations.Single(animation => animation.Name == "TS Idle Loop").Frames[0].Sprite);
        Assert.Equal(["Characters/Proto/Look13/Poster.png"], read.Where(path => path.EndsWith(".png")));
    }
}
