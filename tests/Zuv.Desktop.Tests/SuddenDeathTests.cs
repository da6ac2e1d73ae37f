/*
 * Kills a saving process again and again and checks that the next one finds what was last
 * announced. Four seeds run side by side, each with its own folder, and acknowledged carries the
 * last announced number from one life to the next.
 */
namespace Zuv.Desktop.Tests;

public class SuddenDeathTests
{
    [Fact]
    public void Killed_at_200_random_moments_while_saving_the_save_loads_and_holds_every_write_that_returned()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zuv.SaveLoop.dll");
        Parallel.For(0, 4, seed =>
        {
            using var data = new TemporaryFolder();
            var (random, acknowledged) = (new Random(seed), 0);
            // The first life has no kill before it, so 51 lives check 50 kills, and four seeds
            // make 200.
            for (var life = 0; life <= 50; life++)
            {
                using var saver = new ChildProcess("dotnet", [program, data.Path]);
                saver.WaitForLine("saved");
                Thread.Sleep(random.Next(20));
                saver.Kill();

                // Only a write that was under way, and so not yet announced, may have got further.
                Assert.Contains(saver.Lines.First(), new[] { $"found {acknowledged}", $"found {acknowledged + 1}" });
                // If the last line is "saved 17", the next life must find 17 or 18.
                acknowledged = int.Parse(saver.Lines.Last().Split(' ')[1]);
            }
        });
    }
}
