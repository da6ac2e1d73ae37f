/// <summary>A try-out of the debugging aids: the space bar dumps the locals at the bottom of a recursion.</summary>
public class TestScript : MorvaneBehaviour
{
    /// <summary>
    /// Recurse(1) calls itself until depth is 3, so the locals are dumped with three Recurse calls
    /// open, each with its own depth. Nothing returns after Destroy, so the timeout is logged in
    /// that Update as well.
    /// </summary>
    private const string Source = """
        using Zuv.Engine;

        class TestScript2 : TestScript
        {
            void OnEnable()
            {
                Advance();
            }

            void Update()
            {
                if (Input.Keys.WentDown(Key.Space))
                {
                    Recurse(1);
                    Advance();
                    this.Destroy();
                }

                Log.Info(Resources.Load<MorvaneConfig>("morvaneconfig").timeoutMS.ToString());
            }

            void Recurse(int depth)
            {
                if (depth < 3)
                {
                    Recurse(depth + 1);
                    return;
                }

                RuntimeScript.DumpLocals();
                RuntimeScript.Break();
            }

            void Advance()
            {
                this.Node.Translate(new Vector3(0f, 0f, 1f));
            }
        }
        """;

    /// <summary>
    /// The C# compiler sees the script only as a string, so a renamed engine member that it uses
    /// goes unnoticed until Bind at the earliest.
    /// </summary>
    protected override void OnCreate() => Bind(Source);
}
