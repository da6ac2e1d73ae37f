/*
 * Checks how script source is bound to components and then driven by the game. Spawn puts a
 * component into the running game, Source makes a script out of the given members, and scripts
 * report through Say. Heard returns what has been said since it was last called, so each
 * comparison covers only the steps just before it. RuntimeScript is also used directly, to attach
 * scripts and evaluate expressions.
 */
using static Zuv.Game.Tests.ScriptHost.Scripted;

namespace Zuv.Game.Tests.ScriptHost;

public class BindingTests
{
    [Fact]
    public void Every_callback_reaches_a_script_through_the_frame_loop()
    {
        using var game = BlankGame();
        // One solid collider and one trigger, so that a single ball sets off both the collision
        // and the trigger callbacks.
        var node = new Node("Scripted").With(new Collider(), new Collider { IsTrigger = true });
        node.Attach(new MorvaneBehaviour()).Bind(Source("""
            void OnBind() { Say("bind"); }
            void OnEnable() { Say("enable"); }
            void Update() { Say("update"); }
            void LateUpdate() { Say("late"); }
            void OnMouseDown() { Say("down"); }
            void OnMouseUp() { Say("up"); }
            void OnTriggerEnter(Collider other) { Say("entered by " + other.Name); }
            void OnTriggerExit(Collider other) { Say("left by " + other.Name); }
            void OnCollisionEnter(Collision collision) { Say("hit " + collision.Other.Name); }
            void OnCollisionExit(Collision collision) { Say("parted from " + collision.Other.Name); }
            void OnDisable() { Say("disable"); }
            void OnDestroy() { Say("destroy"); }
            """));

        Scenes.Active.Add(node);
        // The node sits at the origin, in the middle of the screen. Press and release fall into
        // separate frames, which is why update and late are heard twice.
        game.Click(Screen.Size / 2);
        Assert.Equal(["bind", "enable", "down", "update", "late", "up", "update", "late"], game.Heard());

        var ball = Scenes.Active.Add(new Node("ball").With(new Collider()));
        game.Step();
        Assert.Equal(["update", "hit ball", "entered by ball", "late"], game.Heard());

        // Far enough along Z to end both contacts in one step.
        ball.Translate(new Vector3(0, 0, 5));
        game.Step();
        Assert.Equal(["update", "parted from ball", "left by ball", "late"], game.Heard());

        node.Destroy();
        game.Step();
        Assert.Equal(["disable", "destroy"], game.Heard());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_tried_again_while_other_scripts_go_on()
    {
        using var game = BlankGame();
        // This script throws in every frame. Two steps must give two errors, which shows that it
        // isn't switched off after the first, and the second script must speak both times.
        Spawn(new MorvaneBehaviour()).Bind(Source("""void Update() { throw new Exception("oops"); }"""));
        Spawn(new MorvaneBehaviour()).Bind(Source("""void Update() { Say("fine"); }"""));

        game.Step();
        game.Step();

        Assert.Equal(["fine", "fine"], game.Heard());
        Assert.Equal(2, game.TakeErrors().Count(error => error.Contains("oops")));
    }

    [Fact]
    public void Only_a_class_that_extends_the_components_very_type_is_bound()
    {
        using var game = BlankGame();
        // Plain comes last, after a class with no base and one that extends another component
        // type, so taking simply the first class would bind the wrong one.
        var both = "class Helper { } class Special : DemoButtonBehaviour { } class Plain : MorvaneBehaviour { }";
        var (plain, special) = (Spawn(new MorvaneBehaviour()), Spawn(new DemoButtonBehaviour()));

        plain.Bind(both);
        var refusal = Assert.Throws<ArgumentException>(() => special.Bind("class Plain : MorvaneBehaviour { }"));
        game.Step();

        Assert.Equal("Plain", plain.boundClassName);
        Assert.Equal("Script does not contains class that overrides DemoButtonBehaviour.", refusal.Message);
        // After the refusal isBound is true although no class was bound; boundClassName tells the
        // two cases apart.
        Assert.Equal((true, null), (special.isBound, special.boundClassName));
    }

    [Fact]
    public void Inspector_values_arrive_before_the_first_bind_only()
    {
        using var game = BlankGame();
        var source = Source("""public int lives = 3; void OnBind() { Say("lives " + lives); }""");
        // No field of the script is called unheardOf, and that entry must not stop lives from
        // being set.
        var behaviour = Spawn(new MorvaneBehaviour { overrideFields = new() { ["unheardOf"] = 1f, ["lives"] = 9 } });

        behaviour.Bind(source);
        // The second bind starts from the script's own initial value, 3, as the inspector's 9 was
        // used up by the first.
        behaviour.Bind(source);

        Assert.Equal(["lives 9", "lives 3"], game.Heard());
    }

    [Fact]
    public void Expressions_are_evaluated_by_the_script_that_was_attached_last()
    {
        using var game = BlankGame();
        var node = Scenes.Active.Roots[0];
        RuntimeScript.Attach(node, Source("""public static string Who() { return "first"; }"""));
        RuntimeScript.Attach(
            node, Source("""public static string Who() { return "second"; } public static void Nothing() { }"""));

        // Both sources declare the class Script, so the answer shows which one is asked. A method
        // that returns nothing gives the text "(null)".
        Assert.Equal(("second", "(null)"), (RuntimeScript.Eval("Script.Who()"), RuntimeScript.Eval("Script.Nothing()")));
        Assert.Equal("obj", Assert.Throws<ArgumentNullException>(() => RuntimeScript.Attach(null!, "class A { }")).ParamName);
        // Here "script" is the whole message of the exception, whereas above "obj" is the name of
        // the parameter.
        Assert.Equal("script", Assert.Throws<ArgumentException>(() => RuntimeScript.Attach(node, "")).Message);
    }

    [Fact]
    public void The_test_script_dumps_its_innermost_locals_on_space_and_removes_itself()
    {
        using var game = BlankGame();
        var test = Spawn(new TestScript());
        game.Step();
        Assert.Equal((1, "1000"), (test.Node.Position.Z, game.Logged[^1].Message));

        game.Press(Key.Space);

        // The first line break is always \r\n, but the last follows the platform, so the two
        // differ outside Windows.
        Assert.Contains(game.Logged, entry => entry.Message == $"{{\r\n  <b>depth</b>: 3{Environment.NewLine}}}");
        Assert.Equal(4, RuntimeScript.dump?.callStack.Length);
        Assert.Equal((2, true), (test.Node.Position.Z, test.IsDestroyed));
    }

    /// <summary>
    /// The result takes the sign of the left operand. Dividing by zero gives the left operand back,
    /// and int.MinValue with -1 gives 0, where C#'s own operator would throw. In the last case the
    /// sum has to be taken first: -7.5 with 3.25 leaves -1.
    /// </summary>
    [Theory]
    [InlineData("7, -3", "1")]
    [InlineData("-7, 3", "-1")]
    [InlineData("7, 0", "7")]
    [InlineData("int.MinValue, -1", "0")]
    [InlineData("-7.5f, 2.5f + 0.75f", "-1")]
    public void A_script_can_take_remainders(string operands, string expected)
    {
        using var game = BlankGame();
        // An empty script is enough to give Eval something to run in.
        Spawn(new MorvaneBehaviour()).Bind(Source(""));

        Assert.Equal(expected, RuntimeScript.Eval($"CModAPI.Remainder({operands})"));
    }

    [Theory]
    [InlineData("""{ "timeoutMS": 250 }""", LogLevel.Info, "250")]
    [InlineData(null, LogLevel.Warning, "No valid config found")]
    public void Start_up_reports_the_configuration_and_goes_on(string? config, LogLevel level, string message)
    {
        // The file is removed first, so a null config means that there is none at all.
        var content = new TestContent().Without("morvaneconfig.json");
        using var game = BlankGame(config == null ? content : content.With("morvaneconfig.json", config));

        Assert.Single(game.Logged, entry => (entry.Level, entry.Message) == (level, message));
        Assert.Equal("blank", Scenes.Active.Name);
    }
}
