/*
 * Pins down the model beneath the scripts: how names resolve to types, which members a class table
 * holds, when types count as equal or assignable, and how values convert. Most tests share the
 * small hierarchy Stage, Base, Derived, loaded afresh for each test into a Runner, whose resolver
 * and context they query directly. Several results differ from what plain .NET reflection or a C#
 * cast would give, so check the expectations here before relying on either.
 */
using System.Collections;

namespace Tarvex.Tests;

/// <summary>Values, types and members as a host meets them.</summary>
public class ModelTests
{
    /// <summary>
    /// The order of declaration matters: tests take Base as GetTypes()[0] and Derived as
    /// GetTypes()[1], and own stands before shared so that shared has another position in each
    /// class.
    /// </summary>
    private readonly Runner runner = Script.Runner("""
        class Base : Stage
        {
            int own; protected internal int shared; public int Auto { get; set; }
            void Mine() { } public void Hit(int x) { }
        }

        class Derived : Base { static int extra; public void Hit(int x) { } public void Hit(float x) { } }
        """);

    /// <summary>
    /// A null expectation means the name must not resolve. StringBuilder fails by its short name
    /// because Script.Usings does not import System.Text, while the full name works;
    /// Base&lt;int&gt; fails because Base is not generic.
    /// </summary>
    [Theory]
    [InlineData("int[,]", typeof(int[,]))]
    [InlineData("int[][]", typeof(int[]))]
    [InlineData("Dictionary<string, List<int>>", typeof(Dictionary<string, List<int>>))]
    [InlineData("Dictionary<int, int>[]", typeof(Dictionary<int, int>[,]))]
    [InlineData("System.Text.StringBuilder", typeof(System.Text.StringBuilder))]
    [InlineData("SpecialFolder", typeof(Environment.SpecialFolder))]
    [InlineData("StringBuilder", null)]
    [InlineData("Number", null)]
    [InlineData("Base<int>", null)]
    public void A_name_resolves(string name, Type? expected)
    {
        Assert.Equal(expected is not null, runner.resolver.TryGetType(name, out var type));
        Assert.Equal(expected, type?.compiledType);
    }

    [Fact]
    public void Prewarmed_types_come_before_script_classes_and_those_before_assemblies()
    {
        var config = new ScriptConfig { DefaultUsings = ["System"], PrewarmTypes = [typeof(Stage)] };
        var script = CScript.CreateRunner("class Stage { } class Random { }", config);

        // Each name tests one step of the order: Stage is both prewarmed and declared, and the
        // host's wins; Random is declared and in System, and the script's wins; Version is found
        // only in System.
        Assert.IsType<Stage>(script.Eval("new Stage()")?.innerObject);
        Assert.False(script.Eval("new Random()")?.isCompiledType);
        Assert.IsType<Version>(script.Eval("new Version()")?.innerObject);
    }

    [Fact]
    public void A_derived_class_copies_what_is_not_private_and_replaces_equal_signatures()
    {
        var derived = runner.ctx.types["Derived"];

        Assert.Equal(["shared", "extra"], derived.GetFields().Select(field => field.id));
        Assert.Empty(derived.GetProperties());
        Assert.Empty(derived.GetMethods("Mine"));
        Assert.Single(derived.GetMethods("Guarded"));
        // Derived's Hit(int) takes the place of Base's, and Hit(float) is added. Without the
        // replacement there would be three entries.
        Assert.Equal(["Derived", "Derived"], derived.GetMethods("Hit").Select(method => method.declaringType.id));
        // Asked through type, the list begins with Base's Hit instead, so the two views are not
        // interchangeable.
        Assert.Equal("Base", derived.type.GetMethods("Hit")[0].declaringType.id);
        Assert.Equal("Derived", derived.type.GetStaticMethodFirst("Hit")?.declaringType.id);

        Assert.True(derived.HasField("shared", MemberFlag.Member | MemberFlag.Protected | MemberFlag.Internal));
        Assert.True(derived.HasField("extra", MemberFlag.Static | MemberFlag.Private));
        // Every flag given must match: extra is static, but it is not an instance member, so the
        // pair fails.
        Assert.False(derived.HasField("extra", MemberFlag.Static | MemberFlag.Member));
        Assert.False(derived.HasField("shared", MemberFlag.Public));
    }

    [Fact]
    public void An_inherited_field_is_found_in_tables_of_either_order()
    {
        // Base lists own ahead of shared, while Derived's fields begin with shared. A position
        // learnt from one object must therefore not be used on the other.
        HybInstance[] objects = [runner.Instantiate("Base"), runner.Instantiate("Derived")];
        foreach (var (index, each) in objects.Index())
            each.SetPropertyOrField("shared", HybInstance.Int(index + 1));

        Assert.Equal([1, 2], objects.Select(each => each.GetPropertyOrField("shared", out var value) ? value.As<int>() : 0));
    }

    [Fact]
    public void Types_are_equal_by_what_they_stand_for()
    {
        var (script, array) = (runner.resolver.GetType("Derived"), runner.resolver.GetType("Derived[,]"));

        Assert.Single(new HashSet<HybType> { HybTypeCache.Int16, HybTypeCache.Short, HybTypeCache.GetHybType(typeof(short)) });
        // The array type counts as equal to its element class, so a set keyed by HybType holds
        // Derived and Derived[,] as one entry.
        Assert.Single(new HashSet<HybType> { script, array, runner.GetTypes()[1] });
        Assert.True(script != runner.GetTypes()[0]);
        Assert.True(script.IsSubclassOf(typeof(Stage)) && script.IsSubclassOf(typeof(object)));
        // Unlike System.Type, a script type is not assignable from itself.
        Assert.False(script.IsAssignableFrom(script));
        // Script classes have no compiled type of their own, so their arrays hold HybInstance
        // elements.
        Assert.IsType<HybInstance[,]>(array.CreateInstance(runner, [HybInstanceCache.One, HybInstanceCache.One]).innerObject);
    }

    [Fact]
    public void A_generic_parameter_is_bound_from_the_value()
    {
        var enumerable = typeof(Enumerable).GetMethod(nameof(Enumerable.ToList))!.GetParameters()[0].ParameterType;
        var bound = new Dictionary<string, Type>();

        // Matching int[] against IEnumerable<TSource> also fills the dictionary, under the
        // parameter's name, with the type found for it.
        Assert.True(enumerable.IsAssignableFromEx(HybType.Int32.MakeArrayType(1), bound));
        Assert.Equal(typeof(int), bound["TSource"]);
        Assert.True(typeof(List<int>).IsAssignableFrom(runner.resolver.GetType("List<string>")));
        Assert.False(typeof(int?).IsAssignableFrom(HybType.String));
    }

    [Fact]
    public void The_hosts_conversions_round_and_know_only_base_classes()
    {
        var (list, scriptObject) = (HybInstance.Object(new List<int>()), runner.Instantiate("Base"));

        // A C# cast would cut 2.7 down to 2; this conversion rounds.
        Assert.Equal(3, HybInstance.Double(2.7).As<int>());
        Assert.Equal(3, HybInstance.Double(2.7).Cast(HybType.Int32).innerObject);
        // A conversion that cannot be made gives the target's default and does not throw.
        Assert.Equal((0, null), (scriptObject.As<int>(), scriptObject.As<string>()));
        Assert.True(list.Is<object>() && scriptObject.Is<Stage>());
        // Interfaces are not considered, although List<int> implements IList, and neither is a
        // script object's own script type.
        Assert.False(list.Is<IList>() || scriptObject.Is(scriptObject.GetHybType()));
        Assert.Same(list, HybInstance.Object(list));
        Assert.Equal("null", HybInstance.Object(null).ToString());
    }

    [Fact]
    public void A_step_keeps_the_operands_type_or_is_refused()
    {
        // The result is the stepped value, not the old one that a C# postfix expression yields,
        // and it stays a byte: 255 + 1 wraps to 0.
        var wrapped = MadMath.PostfixUnary(HybInstance.Byte(255), "++");

        Assert.Equal((HybType.Byte, 0), (wrapped.GetHybType(), wrapped.As<int>()));
        Assert.Equal(1.5m, MadMath.PostfixUnary(HybInstance.Decimal(2.5m), "--").innerObject);
        Assert.Throws<NotImplementedException>(() => MadMath.PostfixInc(HybInstance.Float(1)));
    }

    [Fact]
    public void A_slot_outlives_a_new_value()
    {
        var table = new PointableDictionary<string, int>();

        // Adding a again returns its first slot, 0, and only replaces the value, so slots handed
        // out earlier stay valid.
        Assert.Equal([0, 1, 0], [table.Add("a", 1), table.Add("b", 2), table.Add("a", 3)]);
        Assert.Equal((3, 2), (table.Get("a"), table.GetByPtr(1)));
        // A missing key fails in two ways: as an index out of range by slot, and by name with the
        // bare key as the message.
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetByPtr(table.GetPtr("c")));
        Assert.Equal("c", Assert.Throws<KeyNotFoundException>(() => table.Get("c")).Message);
    }
}
