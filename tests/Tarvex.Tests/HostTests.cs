/*
 * Drives scripts from the host's side: source text becomes a runner, Override binds a script class
 * to a Stage or to null, and Invoke, Eval and the property calls show what happened. Results
 * arrive in HybInstance wrappers, hence the innerObject in the assertions. xUnit creates the class
 * anew for each test, so what a script says to the Stage or leaves in its Callback does not reach
 * the next test.
 */
using System.Collections;

namespace Tarvex.Tests;

public class HostTests
{
    private readonly Stage stage = new();

    [Fact]
    public void A_host_finds_its_class_binds_it_fills_it_and_calls_it()
    {
        var script = CScript.CreateRunner(
            ["class Helper { }", "class Mover : Stage { public float step; void Update(int frames) { Say(step * frames); } }"],
            new ScriptConfig { PrewarmTypes = [typeof(Stage)] });

        // Finds the class by its compiled parent, not by name: Helper has no such parent, so
        // Single yields Mover, and would throw if a second class extended Stage.
        var mover = script.Override(script.GetTypes().Single(type => type.parent?.compiledType == typeof(Stage)).id, stage);
        Assert.True(mover.SetPropertyOrField("step", HybInstance.Object(3)));
        Assert.False(mover.SetPropertyOrField("ghost", HybInstance.Object(3)));

        // A void method gives null itself, not a wrapper around null. With step at 3 and frames at
        // 2 the script says 6.
        Assert.Null(mover.Invoke("Update", 2));
        Assert.Equal(["6"], stage.Said);
        Assert.Empty(mover.GetMethods("LateUpdate"));
        Assert.True(mover.GetPropertyOrField("step", out var step));
        // The host's write is not converted to the declared type: step is a float in the script,
        // yet the int 3 comes back as an int.
        Assert.Equal(3, Assert.IsType<int>(step.innerObject));
        Assert.Same(stage, mover.Cast<Stage>().innerObject);
    }

    [Fact]
    public void From_outside_a_public_method_of_the_host_comes_before_the_scripts()
    {
        var main = Script.Load("class Main : Stage { string Describe() => \"script\"; string Ask() => Describe(); }")
            .Override("Main", stage);

        Assert.Equal("host", main.Invoke("Describe")?.innerObject);
        Assert.Equal("script", main.Invoke("Ask")?.innerObject);
    }

    [Fact]
    public void Static_initialisers_run_once_at_the_first_object()
    {
        var script = Script.Load("class A { static int plain; static int made = 5; A(int by) { made += by; } }");
        Assert.Equal(0, script.Eval("A.plain")?.innerObject);
        // Until the first object exists, a static field with an initialiser cannot be read at all,
        // while one without already reads as 0.
        Assert.Throws<KeyNotFoundException>(() => script.Eval("A.made"));

        script.Override("A", null, 1);
        script.Override("A", null, 10);

        // 5 + 1 + 10. Had the initialiser run again for the second object, this would be 15.
        Assert.Equal(16, script.Eval("A.made")?.innerObject);
    }

    [Fact]
    public void A_debugger_sees_the_running_method()
    {
        var script = Script.Load("""
            class Main : Stage
            {
                void Run() { var hidden = 1; Inner(2); }
                void Inner(int depth)
                {
                    var outer = "o"; { var first = 1; var second = 2;
                    Fire(); }
                }
            }
            """);
        (DumpSnapshot dump, HybInstance? sum)? seen = null;
        // Runs while Inner is inside Fire(), when its locals are still in scope; Eval resolves
        // depth and second there, giving 2 + 2.
        stage.Callback = () => seen = (script.GetDebuggerDump(), script.Eval("depth + second"));

        var main = script.Override("Main", stage);
        main.Invoke("Run");

        var (dump, sum) = Assert.NotNull(seen);
        Assert.Equal(["first", "second", "depth", "outer"], dump.locals.Keys);
        Assert.Equal(["Inner_System.Int32,", "Run_"], dump.callStack.Select(frame => frame.signature));
        Assert.StartsWith("void Inner", dump.methodSrc);
        // Counted from zero at the method's first line, not the script's: signature 0, brace 1,
        // outer 2, Fire() 3.
        Assert.Equal(3, dump.breakLine);
        Assert.Same(main, dump._this);
        Assert.Equal(4, sum?.innerObject);
    }

    [Fact]
    public void A_lambda_called_back_later_still_has_its_object()
    {
        Script.Load("class Main : Stage { int n; Main() { Callback = () => { Say(++n); }; } }").Override("Main", stage);

        stage.Fire();
        stage.Fire();

        Assert.Equal(["1", "2"], stage.Said);
    }

    [Fact]
    public void An_iterator_ends_with_its_exception_and_cannot_be_used_after_release()
    {
        var main = Script.Load("class Main : Stage { IEnumerator Go() { yield return 1; Fail(); yield return 2; } }")
            .Override("Main", stage);
        var steps = main.Invoke("Go")!.As<IEnumerator>()!;

        Assert.True(steps.MoveNext());
        Assert.Equal(1, steps.Current);
        Assert.Throws<InvalidOperationException>(() => steps.MoveNext());
        // The exception finished the iterator, so the second yield is never reached. False means
        // ended; only a disposed iterator throws here.
        Assert.False(steps.MoveNext());
        Assert.Throws<NotImplementedException>(steps.Reset);
        ((IDisposable)steps).Dispose();
        Assert.Throws<ObjectDisposedException>(() => steps.MoveNext());
    }

    [Fact]
    public void A_reload_replaces_methods_even_at_call_sites_that_have_run()
    {
        var runner = Script.Runner(
            "class A { int n = 1; string Ask() => Get() + A.Tag(); int Get() => n; static string Tag() => \"a\"; }");
        var a = runner.Instantiate("A");
        Assert.Equal("1a", a.Invoke("Ask")?.innerObject);

        runner.UpdateMethodsOnly(CScript.ParseAndValidate(
            "class A { int n = 5; int Get() => n + 1; static string Tag() => \"b\"; }"));

        // The reloaded text has no Ask, so the old one stays and calls the new Get and Tag. The
        // object keeps n = 1, because a reload does not rerun field initialisers: 1 + 1, then b.
        Assert.Equal("2b", a.Invoke("Ask")?.innerObject);
        Assert.Throws<KeyNotFoundException>(() => runner.UpdateMethodsOnly(CScript.ParseAndValidate("class New { }")));
    }

    [Theory]
    [InlineData("Math.Abs(1)", "Math")]
    [InlineData("new Math[1]", "Math")]
    [InlineData("new Stack<int>()", "Stack")]
    [InlineData("default(Stack<Ghost>[])", "Stack<Ghost>[]")]
    [InlineData("default(List<Math>)", "Math")]
    public void The_filter_judges_every_type_a_script_names(string expression, string refused)
    {
        var script = Script.Load("", new RunConfig { accessControl = new Refusing(typeof(Math), typeof(Stack<>)) });

        Assert.Equal($"{refused} is not allowed to use.", Assert.Throws<SandboxException>(() => script.Eval(expression)).Message);
    }

    private sealed class Refusing(params Type[] types) : IAccessFilter
    {
        /// <summary>
        /// The comparison is exact, and Stack&lt;int&gt; is not Stack&lt;&gt;, so the
        /// Stack&lt;int&gt; row relies on the open generic type being put to the filter too.
        /// </summary>
        public bool IsSafeType(HybType type) => !types.Contains(type.compiledType);
    }
}
