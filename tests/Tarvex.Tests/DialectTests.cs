/*
 * Pins the behaviour of scripts where it differs from what a C# programmer would expect.
 * Script.Eval hands back the value of one expression; Script.Run executes statements, with
 * optional extra members and classes, and returns everything said, joined by spaces. Several Say
 * calls in one run therefore show order as well as values. Rows that expect an error compare its
 * type and its message, so rewording a message in the interpreter breaks them.
 */
namespace Tarvex.Tests;

/// <summary>Where the dialect parts from C# on purpose. Scripts may rely on all of this.</summary>
public class DialectTests
{
    /// <summary>
    /// Division doesn't throw: 7 / 0 gives 0, and int.MinValue / -1 stays int.MinValue. A string
    /// next to a minus is turned into a number, so 3 - "2" is 1. In 0 &amp;&amp; missing the
    /// unknown name is never looked up, because the left side has already settled the result.
    /// </summary>
    [Theory]
    [InlineData("7 / 0", 0)]
    [InlineData("int.MinValue / -1", int.MinValue)]
    [InlineData("Int64.MinValue / -1", long.MinValue)]
    [InlineData("1 + Int64.Parse(\"2\")", 3L)]
    [InlineData("3 - \"2\"", 1)]
    [InlineData("(int)\"5\"", 5)]
    [InlineData("-(sbyte)5", (sbyte)-5)]
    [InlineData("\"a\" + null", "anull")]
    [InlineData("$\"{null}\"", "null")]
    [InlineData("default", null)]
    [InlineData("null == null", true)]
    [InlineData("5 == null", false)]
    [InlineData("new int[2.0].Length", 2)]
    [InlineData("new Version(1, 0) == new Version(1, 0)", false)]
    [InlineData("0 && missing", false)]
    [InlineData("await Stage.LoadAsync()", 42)]
    [InlineData("await Stage.PauseAsync()", null)]
    public void An_expression_has_its_value(string expression, object? expected) =>
        Assert.Equal(expected, Script.Eval(expression));

    /// <summary>
    /// A fraction is rounded, not cut off: 0.4 becomes 0 and is false, 0.6 becomes 1 and is true.
    /// The string "0" is false, but "false" is true, as is 1e30, which is far outside the range of
    /// an int. The bool interpolates to "True" or "False", which is what Say records.
    /// </summary>
    [Theory]
    [InlineData(false, "0", "0.4", "\"0\"", "null", "Lane.Left", "this", "Nothing()")]
    [InlineData(true, "-1", "0.6", "1e30", "\"\"", "\"false\"", "Lane.Up", "Said", "DateTime.MinValue")]
    public void A_condition_is_false_when_it_converts_to_zero(bool expected, params string[] conditions) => Assert.All(
        conditions,
        condition => Assert.Equal($"{expected}", Script.Run($"Say({condition} ? true : false);", "void Nothing() { }")));

    /// <summary>
    /// In a[i] = ++i the right side runs before the index is read, so i is already 1 and a[1]
    /// receives 1, where C# would write a[0]. A switch runs each section whose label matches,
    /// without needing a break: case 1 says 1, case 2 is passed over, the second case 1 says 3, and
    /// default is left out. A var in a for header takes over the outer i, which is 2 after the
    /// loop.
    /// </summary>
    [Theory]
    [InlineData("x = 3; { x++; } Say(x);", "4")]
    [InlineData("var i = 9; for (var i = 0; i < 2; i++) { } Say(i);", "2")]
    [InlineData("string log; log += \"a\"; log += 1; Say(log);", "a1")]
    [InlineData("var c = 'a'; c++; Say(c);", "98")]
    [InlineData("var Lane = 5; Say(Lane.Up);", "Up")]
    [InlineData("var i = 0; var a = new int[2]; a[i] = ++i; Say(a[1]);", "1")]
    [InlineData("switch (1) { case 1: Say(1); case 2: Say(2); case 1: Say(3); default: Say(4); }", "1 3")]
    [InlineData("Say(new Dictionary<string, int>() { { \"a\", 1 }, { \"a\", 2 } }[\"a\"]);", "2")]
    [InlineData("Say(new int[5] { 1, 2 }.Length); Say(typeof(Main).Name); Say($\"{this}\");", "2 HybType Main")]
    [InlineData("Say(1) Say(2);", "1 2")]
    [InlineData("try { throw this; } catch (Main) { } catch (Exception e) { Say(e.exception); }", "Main")]
    [InlineData("this.Position.X = 2; Say(Position.X);", "2")]
    public void Statements_run(string statements, string said) => Assert.Equal(said, Script.Run(statements));

    /// <summary>The examples of the scripting guide, as it gives them: what each says, or the error it ends with.</summary>
    [Theory]
    [InlineData("var o = new Order(); Say(o.A); Say(o.b);", null, "2 1")]
    [InlineData(
        "var word = \"banana\"; Say(word.Count((char c) => { return c == 'a'; }));",
        typeof(NoSuchMethodException),
        "word does not contains method `Count`.")]
    [InlineData("var word = \"banana\"; Say(word.ToCharArray().Count((char c) => { return c == 'a'; }));", null, "3")]
    [InlineData(
        "Say(Lane.Up > Lane.Left);", typeof(NotImplementedException), "Operator op_GreaterThan is not defined for Lane and Lane")]
    [InlineData("Say(Lane.Up + 1);", typeof(NotImplementedException), "Operator op_Addition is not defined for Lane and Int32")]
    [InlineData("var lane = Lane.Up; lane++;", typeof(NotImplementedException), "Operator op_Increment is not defined for Lane")]
    [InlineData("Say(Lane.Up == Lane.Up); Say(Lane.Up != Lane.Left); Say((int)Lane.Up > 1);", null, "True True True")]
    [InlineData(
        "Say(new Circle().Through());",
        typeof(NotImplementedException),
        "Circle has no method `Hit`, and a script object has no extension methods")]
    [InlineData("Say(new Circle().Bare());", null, "hit")]
    [InlineData("var s = \"abcdef\"; Say(s[1..4]);", typeof(SemanticViolationException), "Unsupported syntax: 1..4")]
    [InlineData("var a = new int[3]; Say(a[^1]);", typeof(ArgumentException), "Unrecognized operator: '^'.")]
    [InlineData(
        "var s = \"abcdef\"; var part = \"\"; try { part = s[1..4]; } catch (Exception e) { part = e.Message; } Say(part);",
        null,
        "Unsupported syntax: 1..4")]
    [InlineData("try { try { Fail(); } catch { throw; } } catch (Exception e) { Say(e.Message); }", null, "Invalid syntax")]
    public void A_script_meets_what_the_guide_shows(string statements, Type? error, string outcome)
    {
        // Next hands out 1, then 2, so Order shows that fields are initialised before properties:
        // b gets 1 and A gets 2, although A is declared first. In Shape, the bare call in Bare
        // finds Hit even for a Circle, while this.Hit() looks on the Circle and doesn't find it.
        const string Classes = """
            class Order { static int n; static int Next() => ++n; public int A { get; set; } = Next(); public int b = Next(); }
            class Shape { string Hit() => "hit"; public string Bare() => Hit(); public string Through() => this.Hit(); }
            class Circle : Shape { }
            """;

        // Without an error type the script has to run to its end. With one, Assert.Throws accepts
        // exactly that type and no type derived from it.
        if (error is null)
            Assert.Equal(outcome, Script.Run(statements, classes: Classes));
        else
            Assert.Equal(outcome, Assert.Throws(error, () => Script.Run(statements, classes: Classes)).Message);
    }

    /// <summary>
    /// The clash already comes up while the source loads, before an object is made, and the new
    /// modifier doesn't prevent it.
    /// </summary>
    [Fact]
    public void A_field_cannot_hide_a_field_of_the_script_class_it_extends() => Assert.Equal(
        "An item with the same key has already been added. Key: x (Parameter 'key')",
        Assert.Throws<ArgumentException>(() => Script.Load("class A { public int x; } class B : A { public new int x; }")).Message);

    /// <summary>
    /// Pick(object) stands before Pick(string), so "s" goes to object although string fits better.
    /// All five values pass through one call in the loop, and the 2 after null must get back to
    /// int: a choice held over from the value before would give the wrong overload.
    /// </summary>
    [Fact]
    public void The_first_overload_that_fits_wins_and_a_call_site_chooses_again_for_other_arguments() => Assert.Equal(
        "int object object int object",
        Script.Run(
            "foreach (var value in new object[] { 1, \"s\", null, 2, 0.5 }) Say(Pick(value));",
            "string Pick(int x) => \"int\"; string Pick(object x) => \"object\"; string Pick(string x) => \"string\";"));

    /// <summary>
    /// The receiver changes from A to B to a plain 5 and back to A at a single call, so the method
    /// has to be looked up for the object at hand.
    /// </summary>
    [Fact]
    public void A_call_site_follows_its_receiver() => Assert.Equal(
        "a b 5 a",
        Script.Run(
            "foreach (var value in new object[] { new A(), new B(), 5, new A() }) Say(value.ToString());",
            classes: "class A { string ToString() => \"a\"; } class B { string ToString() => \"b\"; }"));

    /// <summary>
    /// Ask runs in A, so its bare Name() stays with A's version even though the object is a B that
    /// overrides it. Called on the object from outside, Name gives B's.
    /// </summary>
    [Fact]
    public void A_bare_call_is_bound_to_the_class_of_the_running_method() => Assert.Equal(
        "A B",
        Script.Run(
            "var b = new B(); Say(b.Ask()); Say(b.Name());",
            classes: "class A { public string Ask() => Name(); public virtual string Name() => \"A\"; }"
                + "class B : A { public override string Name() => \"B\"; }"));

    /// <summary>
    /// The lambda is made where who is "maker" but invoked where it is "invoker", and the latter is
    /// said. Names in its body are looked up when it runs; nothing is captured when it is made.
    /// </summary>
    [Fact]
    public void A_lambda_sees_the_scope_of_its_invocation() => Assert.Equal(
        "invoker",
        Script.Run(
            "var who = \"invoker\"; Make().Invoke();",
            "Action Make() { var who = \"maker\"; return () => { Say(who); }; }"));

    /// <summary>
    /// The right operand picks the overload: 2 + 3 through the one for Coins, 2 + 5 through the one
    /// for int. Neither method is static, yet both operands arrive as parameters.
    /// </summary>
    [Fact]
    public void A_script_class_supplies_an_operator_by_its_method_name() => Assert.Equal(
        "5 7",
        Script.Run(
            "var coins = new Coins() { n = 2 }; Say(coins + new Coins() { n = 3 }); Say(coins + 5);",
            classes: "class Coins { public int n; int op_Addition(Coins a, Coins b) => a.n + b.n;"
                + "int op_Addition(Coins a, int b) => a.n + b; }"));

    /// <summary>
    /// Plain is also found by its short name, although it is declared inside Deep.Down and the
    /// script has no using for it.
    /// </summary>
    [Fact]
    public void The_constructor_arguments_of_a_class_without_constructors_are_ignored() =>
        Assert.Equal("Plain", Script.Run("Say(new Plain(1, 2));", classes: "namespace Deep.Down { class Plain { } }"));
}
