/*
 * Feeds the interpreter scripts that recurse, nest, loop or are damaged, and checks that each ends
 * in an ordinary exception. This matters because a real stack overflow ends a .NET process and
 * cannot be caught. Nest builds the deep sources, and AllowFromNow starts a short time limit once
 * a script is loaded. Where a runner survives the failure, AssertAtTopLevel checks that nothing of
 * the aborted run is left in it.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Tarvex.Tests;

public partial class RobustnessTests
{
    /// <summary>
    /// Compared in full, so that a TxRuntimeException with another cause does not pass.
    /// </summary>
    private const string TooDeep = "The script recurses or nests too deeply.";

    /// <summary>
    /// Each row closes the circle by another route: a method, a getter, a field initialiser, a
    /// default argument, a constructor chain, a delegate called by the host, a try block and an
    /// iterator.
    /// </summary>
    [Theory]
    [InlineData("void Run() { Run(); }")]
    [InlineData("int Loop => Loop + 1; void Run() { Say(Loop); }")]
    [InlineData("class Link { Link next = new Link(); } void Run() { new Link(); }")]
    [InlineData("int Loop(int n = Loop()) => n; void Run() { Loop(); }")]
    [InlineData("class Link { Link() : this() { } } void Run() { new Link(); }")]
    [InlineData("void Run() { Callback = () => { Fire(); }; Fire(); }")]
    [InlineData("void Run() { try { Run(); } catch (FormatException) { } finally { Speed++; } }")]
    [InlineData("IEnumerator Go() { yield return Go().MoveNext(); } void Run() { Go().MoveNext(); }")]
    public void Runaway_recursion_is_an_error_and_the_runner_goes_on(string members)
    {
        // Alive is there to be called on the same object after the failure, which shows that the
        // runner still works.
        var script = Script.Load($"class Main : Stage {{ int Alive() => 1; {members} }}");
        var main = script.Override("Main", new Stage());

        Assert.Equal(TooDeep, Assert.Throws<TxRuntimeException>(() => main.Invoke("Run")).Message);

        Assert.Equal(1, main.Invoke("Alive")?.innerObject);
        AssertAtTopLevel(script);
    }

    /// <summary>
    /// Each call to Run sits 900 levels deep in blocks, ifs, additions or assignments, so every
    /// round adds nesting as well as a call. In the + 1 row the call is the leftmost operand, so
    /// all the additions are entered before it.
    /// </summary>
    [Theory]
    [InlineData("{0}Run();{1}", "{", "}")]
    [InlineData("{0}Run();{1}", "if (true) ", "")]
    [InlineData("Say({0}Run(){1});", "", " + 1")]
    [InlineData("{0}Run(){1};", "Speed = ", "")]
    public void Recursion_from_deep_inside_a_body_is_an_error_too(string frame, string open, string close) =>
        Assert.Equal(TooDeep, Assert.Throws<TxRuntimeException>(() => Script.Run(Nest(frame, open, close, depth: 900))).Message);

    /// <summary>
    /// Nothing recurses here: the text's own nesting has to raise the error.
    /// </summary>
    [Theory]
    [InlineData("Say({0}1{1});", "(", ")", 1_100)]
    [InlineData("Say({0}1{1});", "1 + ", "", 50_000)]
    [InlineData("Say(new int[] {0}{1});", "{", "}", 30_000)]
    [InlineData("{0};{1}", "if (true) ", "", 20_000)]
    [InlineData("{0}int{1} x;", "List<", ">", 30_000)]
    public void Runaway_nesting_is_an_error(string frame, string open, string close, int depth) =>
        Assert.Equal(TooDeep, Assert.Throws<TxRuntimeException>(() => Script.Run(Nest(frame, open, close, depth))).Message);

    /// <summary>
    /// These must be stopped by the clock. Run(60) is never more than 61 calls deep but would make
    /// 2^61 - 1 of them, and the last three rows recover from the depth error only to recurse
    /// again.
    /// </summary>
    [Theory]
    [InlineData("void Run() { while (true) ; }")]
    [InlineData("void Run() { again: goto again; }")]
    [InlineData("void Run() { switch (0) { case 0: zero: goto one; case 1: one: goto zero; } }")]
    [InlineData("void Run() { for (;;) try { while (true) { } } catch { } }")]
    [InlineData("int Run(int n = 60) => n == 0 ? 0 : Run(n - 1) + Run(n - 1);")]
    [InlineData("async void Run() { await Stage.Forever(); }")]
    [InlineData("void Run() { try { Run(); } catch (Exception) { Run(); } }")]
    [InlineData("void Run() { try { Run(); } finally { Run(); } }")]
    [InlineData("int Run() { try { return Run(); } catch (Exception) { return Run(); } finally { Run(); } }")]
    public void Endless_work_meets_the_time_out(string members)
    {
        // On a thread of its own, so that a run which never ends fails here and does not hang the tests.
        CScript? script = null;
        Exception? error = null;
        // Record.Exception keeps the error inside the thread, where an unhandled one would end the
        // process.
        var run = new Thread(() => error = Record.Exception(() =>
        {
            script = Script.Load($"class Main : Stage {{ {members} }}");
            var main = script.Override("Main", new Stage());
            AllowFromNow(script, milliseconds: 100);
            main.Invoke("Run");
        }));
        // A background thread does not keep the process alive if the run never ends.
        run.IsBackground = true;
        run.Start();

        // Join has to come before error and script are read, since the other thread writes both.
        Assert.True(run.Join(TimeSpan.FromSeconds(20)), "The run was still going long after its time-out.");
        Assert.Equal("Execution has timed out", Assert.IsType<TimeoutException>(error).Message);
        AssertAtTopLevel(script!);
    }

    [Fact]
    public void Once_the_time_is_up_no_catch_or_finally_begins()
    {
        var stage = new Stage();
        var script = Script.Load("""
            class Main : Stage
            {
                void Run()
                {
                    try { while (true) ; }
                    catch (Exception) { Say("caught"); }
                    finally { Say("finally"); }
                }
            }
            """);
        var main = script.Override("Main", stage);
        AllowFromNow(script, milliseconds: 30);

        Assert.Throws<TimeoutException>(() => main.Invoke("Run"));
        // catch (Exception) would match a TimeoutException too, so an empty list shows that
        // neither block was entered.
        Assert.Empty(stage.Said);
        AssertAtTopLevel(script);
    }

    /// <summary>
    /// A limit of 0 is used up at once, so even an empty class fails while it loads.
    /// </summary>
    [Fact]
    public void The_time_out_covers_loading() =>
        Assert.Throws<TimeoutException>(() => Script.Load("class A { }", new RunConfig(timeout: 0)));

    [Fact]
    public void A_damaged_script_ends_and_never_trips_the_interpreter_up()
    {
        var samples = Samples.ByName.Values
            .Select(source => Tokens().Matches(source).Select(token => token.Value).ToArray())
            .ToArray();
        // Makes one to three edits, each a position with either an empty string, which deletes the
        // token, or another token of the same script. Where no edit fits, Array.Find returns a
        // default tuple whose Item2 is null, and the original token stays. If two edits share a
        // position, the first wins.
        var damaged =
            from tokens in Gen.Int[0, samples.Length - 1].Select(index => samples[index])
            let place = Gen.Int[0, tokens.Length - 1]
            from edits in Gen.Select(place, Gen.OneOf(Gen.Const(""), place.Select(index => tokens[index]))).Array[1, 3]
            select string.Join(" ", tokens.Select((token, at) => Array.Find(edits, edit => edit.Item1 == at).Item2 ?? token));

        damaged.Sample(
            source =>
            {
                // Stays null when the damaged text does not load; there is then no runner whose
                // state could be checked.
                CScript? script = null;
                var error = Record.Exception(() =>
                {
                    script = Script.Load(source);
                    AllowFromNow(script, milliseconds: 30);
                    Script.Play(script);
                });

                // Other exceptions are a fair end for a damaged script.
                Assert.False(IsBareNullReference(error), $"{error}");
                if (script is not null)
                    AssertAtTopLevel(script);
            },
            iter: 3000,
            threads: 2);
    }

    /// <summary>
    /// Repeats open and close depth times: the frame Say({0}1{1}); with parentheses and depth 2
    /// becomes Say(((1)));.
    /// </summary>
    private static string Nest(string frame, string open, string close, int depth) =>
        string.Format(frame, new StringBuilder().Insert(0, open, depth), new StringBuilder().Insert(0, close, depth));

    /// <summary>
    /// Only a null reference with the default message, thrown by the interpreter's own module,
    /// counts as a slip of the interpreter. One with a message of its own, or from another module,
    /// does not.
    /// </summary>
    private static bool IsBareNullReference(Exception? error) =>
        error is NullReferenceException
        && error.Message == new NullReferenceException().Message
        && error.TargetSite?.Module == typeof(Runner).Module;

    /// <summary>A limit given at loading would be spent on the process's first, slow look through its assemblies.</summary>
    private static void AllowFromNow(CScript script, int milliseconds)
    {
        var ctx = script.GetDebuggerDump().runner.ctx;
        // Replaces the whole configuration, including any other setting given at loading. Reset
        // follows, so that it finds the new limit in place.
        ctx.config = new RunConfig(milliseconds);
        ctx.Reset();
    }

    /// <summary>
    /// Eval sees the locals of the running method, so anything left behind would leak into the next
    /// call.
    /// </summary>
    private static void AssertAtTopLevel(CScript script)
    {
        var dump = script.GetDebuggerDump();
        Assert.Null(dump._this);
        Assert.Empty(dump.locals);
        Assert.Empty(dump.callStack);
        Assert.Empty(dump.runner.frames);
    }

    /// <summary>
    /// The order of the alternatives matters: strings and numbers come before words, so 1.5f stays
    /// one token. White space matches nothing and is dropped.
    /// </summary>
    [GeneratedRegex("""[$@]*"(?:\\.|[^"])*"|'.'|\d[\w.]*|\w+|[-+*/=<>!&|]+|\S""")]
    private static partial Regex Tokens();
}
