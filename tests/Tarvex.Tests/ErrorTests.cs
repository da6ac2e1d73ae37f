/*
 * Checks how the interpreter refuses or fails, by exact exception type and, where one is given, by
 * message. The theories separate sources refused by Script.Load, statements that break a rule of
 * the dialect, statements that fail with other exceptions, and syntax the dialect leaves out. The
 * last two tests go around scripts, calling the hosting API and handing over a damaged syntax
 * tree. Messages are compared letter for letter, so their spelling is part of what is pinned.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Tarvex.Tests;

public class ErrorTests
{
    /// <summary>
    /// Each parameter type here refuses something that C# would accept or convert: Hold(object)
    /// doesn't take a script object, and Name(string) doesn't take null. The field hidden has no
    /// modifier and so is private: this.hidden is refused, while the bare name gets as far as the
    /// indexer or operator applied to it.
    /// </summary>
    private const string Members = """
        int hidden; void Take(int x) { } void Hold(object o) { } void Name(string s) { } extern void Absent();
        """;

    /// <summary>
    /// Boss adds nothing, so the rows using it show what becomes of inherited state: Hurt and Read
    /// can be called on a Boss, but the hp and Auto they work on aren't held by it. Enemy declares
    /// a constructor without parameters, which is why new Enemy(1) finds no match; a class with no
    /// constructor at all would ignore the argument.
    /// </summary>
    private const string Classes = """
        class Enemy
        {
            int hp;
            public int Auto { get; set; }
            public Enemy() { }
            public void Hurt() { hp = 1; }
            public int Read() => Auto;
        }

        class Boss : Enemy { }
        """;

    /// <summary>
    /// Nothing is run here; Load alone must refuse the source, even for a mistake inside a method
    /// that is never called. Member types are resolved in order of declaration, so A can't name B
    /// when B comes after it. The keyword long isn't known as a member type either.
    /// </summary>
    [Theory]
    [InlineData("partial class A { }", "partial keyword is not supported: A")]
    [InlineData("class A { } class A { }", "Class redefination is not supported: A")]
    [InlineData("class A : String { }", "Sealed class cannot be inherited.")]
    [InlineData("class A { } class B : A, IDisposable, Stage { }", "Cannot be derived from more than 2 base classes.")]
    [InlineData("class A { B later; } class B { }", "Unrecognized type B")]
    [InlineData("enum E { X } class A { void F(E e) { } }", "Unrecognized type E")]
    [InlineData("class A { List<long> all; }", "Unrecognized type long")]
    [InlineData("class A { public private int x; }", "Invalid access modifier")]
    [InlineData("class A { private protected void F() { } }", "Invalid access modifier")]
    [InlineData("class A { var x = 1; }", "illigal ident: var")]
    [InlineData("class A { var X { get; } }", "illigal ident: var")]
    [InlineData("class A { int }", "Unrecognized syntax: int")]
    [InlineData("class A { void F() { x = ; } }", "Illigal syntax")]
    [InlineData("class A { void F() { if (true { } } }", "Missing token. (Expected: ))")]
    [InlineData("class A { void F() { (x) = 1; } }", "(x), ParenthesizedExpression is not expected")]
    [InlineData("namespace N { int x; }", "A member must be declared in a class: int x;")]
    public void A_source_is_refused_as_it_loads(string source, string message) =>
        Assert.Equal(message, Assert.Throws<SemanticViolationException>(() => Script.Load(source)).Message);

    /// <summary>
    /// A goto finds no label that lies inside a nested block or a switch section. Arguments aren't
    /// widened, so Math.Sqrt(4) has no match for its int. The rows with an empty message still
    /// compare it: the exception must carry no text, unlike a null in the next theory, which leaves
    /// the message unchecked.
    /// </summary>
    [Theory]
    [InlineData("int x = 1; { int x = 2; }", "Local variable redefination: x")]
    [InlineData("var x;", "`var` should be initialized with declaration.")]
    [InlineData("throw 5;", "Exception must be derived from System.Exception.")]
    [InlineData("try { Fail(); } catch { throw; }", "Invalid syntax")]
    [InlineData("goto inner; { inner: ; }", "goto destination not found: inner")]
    [InlineData("goto inside; switch (1) { case 1: inside: break; }", "goto destination not found: inside")]
    [InlineData("break;", "There is no loop to break out of or to continue")]
    [InlineData("Say(1 is Ghost);", "Unrecognized type: Ghost")]
    [InlineData("new Ghost<int>();", "Unrecognized type Ghost<int>")]
    [InlineData("Say(sizeof(bool));", "sizeof cannot be used with bool")]
    [InlineData("Say(Math.Ghost);", "No such static member: Ghost")]
    [InlineData("Say(this.hidden);", "Invalid access: hidden")]
    [InlineData("Say(this.Secret);", "Invalid access: Secret")]
    [InlineData("this.Beats = 1;", "Invalid access: Beats")]
    [InlineData("Broken = 1;", "Property has no setter: Broken")]
    [InlineData("Take(1.5);", "No matching override for `Take`")]
    [InlineData("Hold(this);", "No matching override for `Hold`")]
    [InlineData("Name(null);", "No matching override for `Name`")]
    [InlineData("Math.Sqrt(4);", "No matching override for `Sqrt`")]
    [InlineData("Greet(\"a\", null);", "No matching override for `Greet`")]
    [InlineData("new Enemy(1);", "No matching override for `Enemy`")]
    [InlineData("new List<int>() { \"a\" };", "No matching override for `Add`")]
    [InlineData("Make();", "Insufficient generic arguments for `Make`")]
    [InlineData("new int[1].First<int>();", "Insufficient generic arguments for `First`")]
    [InlineData("new Vector2().X = 1;", "Cannot change a part of `new Vector2()`, which is a temporary copy")]
    [InlineData("Absent();", "Method has no body: Absent")]
    [InlineData("new Boss().Hurt();", "No object here holds the instance field Enemy.hp")]
    [InlineData("Enemy.Auto = 1;", "No object here holds the instance property Enemy.Auto")]
    [InlineData("new Enemy() { Ghost = 1 };", "No such member: Ghost")]
    [InlineData("new Enemy() { 1 };", "")]
    [InlineData("new List<int>() { 1, Capacity = 2 };", "")]
    [InlineData("new Dictionary<int, int>() { { 1, 2 }, 3 };", "")]
    [InlineData(
        "Say((x) => { });", "Please provide a explicit type to all lambda parameters, this function is partialy implemented.")]
    public void A_statement_breaks_a_rule(string statements, string message) =>
        Assert.Equal(message, Assert.Throws<SemanticViolationException>(() => Script.Run(statements, Members, Classes)).Message);

    /// <summary>
    /// A variable first assigned inside a block is gone after it, so made is unknown to Say.
    /// Operators fail in two ways: % and ~ aren't recognised at all and give ArgumentException,
    /// while &amp; and ! are known but not defined for these operands and give
    /// NotImplementedException. Throwing a script object arrives as WrappedException, whereas throw
    /// 5 breaks a rule in the theory above.
    /// </summary>
    [Theory]
    [InlineData("Say(ghost);", typeof(NoSuchMemberException), "ghost")]
    [InlineData("{ made = 1; } Say(made);", typeof(NoSuchMemberException), "made")]
    [InlineData("Say(Said.Ghost);", typeof(NoSuchMemberException), "Ghost")]
    [InlineData("Said.Ghost = 1;", typeof(NoSuchMemberException), "Ghost")]
    [InlineData("Stage.Ghost = 1;", typeof(NoSuchMemberException), "Ghost")]
    [InlineData("Say(System.Math.PI);", typeof(NoSuchMemberException), "System")]
    [InlineData("Say(hidden[0]);", typeof(NoSuchMemberException), "[]")]
    [InlineData("\"abc\"[0] = 'x';", typeof(NoSuchMemberException), "[]")]
    [InlineData("Said.Ghost<int>();", typeof(NoSuchMethodException), "Said does not contains method `Ghost<int>`.")]
    [InlineData("int.Ghost();", typeof(NoSuchMethodException), " does not contains method `Ghost`.")]
    [InlineData("lock (null) { }", typeof(NullReferenceException), "lock(value) cannot be a null")]
    [InlineData("Callback.Invoke();", typeof(NullReferenceException), "`Callback` is null")]
    [InlineData("Say(null - 1);", typeof(NullReferenceException), "The left operand of Subtraction is null")]
    [InlineData("foreach (var x in 5) { }", typeof(InvalidOperationException), "Object is not an enumerable.")]
    [InlineData("Say(new Boss().Auto);", typeof(NoSuchMemberException), "Auto")]
    [InlineData("new Boss().Read();", typeof(InvalidOperationException), "The backing field of Enemy.Auto is missing")]
    [InlineData("Say((Enemy)5);", typeof(InvalidCastException), "5 cannot be casted to Enemy")]
    [InlineData("Say(5 % 2);", typeof(ArgumentException), "Unrecognized operator: '%'.")]
    [InlineData("Say(~5);", typeof(ArgumentException), "Unrecognized operator: '~'.")]
    [InlineData("hidden <<= 1;", typeof(ArgumentException), "Unrecognized operator: '<<'.")]
    [InlineData("Say(() => { return null; });", typeof(ArgumentException), "Unknown type: null")]
    [InlineData("Fail();", typeof(InvalidOperationException), "host failed")]
    [InlineData("Say(10L);", typeof(InvalidOperationException), null)]
    [InlineData("await 5;", typeof(TxRuntimeException), null)]
    [InlineData("throw new Enemy();", typeof(WrappedException), null)]
    [InlineData("Say(1 - \"up\");", typeof(FormatException), null)]
    [InlineData("Say(5 & 3);", typeof(NotImplementedException), null)]
    [InlineData("Say(!5);", typeof(NotImplementedException), null)]
    [InlineData("Say(-(byte)5);", typeof(NotImplementedException), null)]
    [InlineData("Say((short)1 + (short)1);", typeof(NotImplementedException), null)]
    [InlineData("Say(this == null);", typeof(NotImplementedException), null)]
    [InlineData("Say((Stage)this);", typeof(NotImplementedException), null)]
    [InlineData("new Enemy().Ghost();", typeof(NotImplementedException), null)]
    public void A_statement_fails(string statements, Type error, string? message)
    {
        // Only the exact type passes, so a row must name the class that is really thrown and not a
        // base class of it.
        var thrown = Assert.Throws(error, () => Script.Run(statements, Members, Classes));
        if (message is not null)
            Assert.Equal(message, thrown.Message);
    }

    /// <summary>
    /// The syntax is put into the frame by string.Format, so braces that belong to the script are
    /// doubled there: "switch (1) {{ {0} break; }}" with "case int n:" runs as switch (1) { case
    /// int n: break; }. The message must name just the inserted piece and not the statement around
    /// it, which shows that this piece was the one refused.
    /// </summary>
    [Theory]
    [InlineData("{0}", "do { } while (false);")]
    [InlineData("{0}", "using (Said) { }")]
    [InlineData("{0}", "using var x = Said;")]
    [InlineData("{0}", "void Local() { }")]
    [InlineData("{0}", "yield return 1;")]
    [InlineData("switch (1) {{ {0} break; }}", "case int n:")]
    [InlineData("switch (1) {{ case 1: {0} }}", "goto default;")]
    [InlineData("Say({0});", "Said?.Count")]
    [InlineData("Say({0});", "Said is null")]
    [InlineData("Say({0});", "x => x")]
    [InlineData("Say({0});", "() => 1")]
    [InlineData("Say({0});", "new[] { 1 }")]
    [InlineData("Say({0});", "new int[2][]")]
    [InlineData("Say({0});", "new Stage { }")]
    [InlineData("Say({0});", "what: 1")]
    [InlineData("Say({0}.Speed);", "base")]
    public void Syntax_outside_the_dialect_is_refused_and_never_skipped(string frame, string syntax) => Assert.Equal(
        "Unsupported syntax: " + syntax,
        Assert.Throws<SemanticViolationException>(() => Script.Run(string.Format(frame, syntax))).Message);

    /// <summary>
    /// These calls come from the hosting side, where mistakes mostly surface as ArgumentException;
    /// breaking a script's own rules, such as writing the private hp, still gives
    /// SemanticViolationException.
    /// </summary>
    [Fact]
    public void The_host_is_told_what_it_got_wrong()
    {
        var script = Script.Load(Classes);
        // The calls below rely on how Enemy is declared: Hurt takes no argument, hp is private,
        // and there is no compiled object behind the instance for innerObject to return.
        var enemy = script.Override("Enemy", null);
        // GetField and GetProperty are asked on the class itself, without an object, and its
        // runner and type serve the constructor check further down.
        var klass = script.GetTypes()[0].interpretKlass!;

        Fails<ArgumentException>("srcs", () => CScript.CreateRunner([]));
        Fails<ArgumentException>("src is null or empty string", () => CScript.CreateRunner(""));
        Fails<ArgumentException>("src is not a expression", () => script.Eval("int x = 1;"));
        Fails<SemanticViolationException>("Unrecognized type Ghost", () => script.Override("Ghost", null));
        Fails<ArgumentException>("No such method: Ghost", () => enemy.Invoke("Ghost"));
        Fails<ArgumentException>("No matching override found: Hurt", () => enemy.Invoke("Hurt", 1));
        Fails<SemanticViolationException>("Invalid access: hp", () => enemy.SetPropertyOrField("hp", HybInstance.Int(1)));
        Fails<InvalidOperationException>("Object is not a compiled type", () => enemy.innerObject);
        Fails<InvalidCastException>("Cannot be casted to Int32", enemy.Cast<int>);
        Fails<ArgumentException>("No such field: ghost", () => klass.GetField("ghost"));
        Fails<ArgumentException>("No such property: ghost", () => klass.GetProperty("ghost"));

        // The list is valid and only its element is null, so the parameter named is type and not
        // PrewarmTypes.
        Names("type", () => CScript.CreateRunner(Classes, new ScriptConfig { PrewarmTypes = [null!] }));
        Names("rank", () => HybType.Int32.MakeArrayType(0));
        Names("genericArgs", () => HybType.Int32.MakeGenericType(null!));
        // Runner and type are taken from a working class, which leaves the null klass as the only
        // thing to object to.
        Names("klass", () => new HybInstance(klass.runner, klass.type, null!));

        // ThrowsAny also takes derived types such as ArgumentNullException, which Fails would
        // reject. Only the parameter's name is compared, so the wording of the message doesn't
        // matter.
        static void Names(string parameter, Func<object?> call) =>
            Assert.Equal(parameter, Assert.ThrowsAny<ArgumentException>(call).ParamName);
    }

    [Fact]
    public void A_name_that_the_parser_invented_is_refused_even_past_the_validator()
    {
        // Roslyn doesn't throw on incomplete text. It fills the missing right operand with an
        // identifier that has no name, and the tree looks whole.
        var sum = SyntaxFactory.ParseExpression("1 +");
        // The last child of the sum is that invented identifier, so the rule is put straight to
        // the node it is meant to catch.
        var rule = new ValidationRule(sum.ChildNodes().Last());

        // The tree is handed to the runner already parsed. The message quotes the whole
        // expression, since the nameless identifier has no text to show.
        Fails<SemanticViolationException>("Invalid syntax: 1 +", () => Script.Runner("").RunExpression(sum));
        Fails<SemanticViolationException>("ident should not be empty", rule.ShouldNotEmptyIdent);
    }

    /// <summary>
    /// Taking a Func rather than an Action lets a property read such as enemy.innerObject be passed
    /// like a call; the value is dropped. T must be the exact type thrown.
    /// </summary>
    private static void Fails<T>(string message, Func<object?> call) where T : Exception =>
        Assert.Equal(message, Assert.Throws<T>(call).Message);
}
