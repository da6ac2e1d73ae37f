/*
 * Runs the accessors of a script property. The constructor turns each into an Invokable: a written
 * body runs through the runner, an automatic accessor reads or writes a backing field that is
 * added to the class. GetValue and SetValue go through Call, which enters the owner as the
 * runner's current object before invoking. The accessors depend on that step, since their
 * functions receive only the arguments and look up the object in runner.ctx.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

/// <summary>A script property. Its accessors work on the runner's current object.</summary>
public sealed class TxInterpretPropertyInfo : TxPropertyInfo
{
    private readonly Class klass;
    private readonly Runner runner;
    private readonly string backingId;

    internal TxInterpretPropertyInfo(Class klass, Runner runner, string id, PropertyDeclarationSyntax property)
        : base(id, klass, property)
    {
        this.klass = klass;
        this.runner = runner;
        this.property = property;
        // A property Name gets the backing field __Name.
        backingId = "__" + id;

        if (property.ExpressionBody is { } body)
        {
            // An expression body, as in int Area => w * h, is a getter alone, so setMethod stays
            // null.
            getMethod = Explicit(body);
            return;
        }

        // The object is read from the context when the accessor runs, not captured now, as this
        // descriptor serves many objects.
        getMethod = Accessor("get", automatic: _ => GetBackingValue(runner.ctx._this));
        setMethod = Accessor("set", automatic: args =>
        {
            SetBackingValue(runner.ctx._this, args[0]);
            return null;
        });
    }

    public PropertyDeclarationSyntax property { get; }

    /// <summary>
    /// Null when no accessor is automatic, which also means there is no storage to fill directly.
    /// </summary>
    public TxFieldInfo? backingField { get; private set; }

    [MemberNotNullWhen(true, nameof(backingField))]
    public bool hasBackingField => backingField is not null;

    private string StaticBackingId => hasBackingField ? backingId : throw NoBackingField();

    /// <summary>
    /// Turns a missing result into the script's null, so callers get an instance in either case.
    /// </summary>
    public override HybInstance GetValue(HybInstance? _this) => Call(Getter, _this, []) ?? HybInstanceCache.Null;

    public override void SetValue(HybInstance? _this, HybInstance value)
    {
        // As in C#, a constructor may fill an automatic property that has only a getter.
        var isConstructing = runner.ctx.method is { id: Class.ConstructorId } running && running.declaringClass == klass;
        // Only a constructor of the declaring class itself qualifies; one of a derived class goes
        // to the setter like other code.
        if (setMethod is null && hasBackingField && isConstructing)
            SetBackingValue(_this, value);
        else
            Call(Setter, _this, [value]);
    }

    /// <summary>
    /// Skips the setter and stores directly. AccessLevel.This is needed because the backing field
    /// is private, and comparing with true makes a null owner fail like a missing field.
    /// </summary>
    internal void SetBackingValue(HybInstance? _this, HybInstance value)
    {
        if (isStatic)
            runner.SetStatic(klass, StaticBackingId, value);
        else if (_this?.SetPropertyOrField(backingId, value, AccessLevel.This) != true)
            throw NoBackingField();
    }

    private HybInstance GetBackingValue(HybInstance? _this)
    {
        if (isStatic)
            return runner.GetStatic(klass, StaticBackingId);
        return _this is not null && _this.GetPropertyOrField(backingId, out var value, AccessLevel.This)
            ? value
            : throw NoBackingField();
    }

    private HybInstance? Call(Invokable accessor, HybInstance? _this, HybInstance[] args)
    {
        // The using ends the activation even when the accessor throws, so the caller's current
        // object comes back. A static property is entered with no object at all.
        using var activation = runner.Enter(klass, isStatic ? null : _this ?? ImpliedOwner(), scope: null);
        // An accessor is a function Invokable, which ignores the owner passed here; it sees the
        // one entered above.
        return accessor.Invoke(_this, args);
    }

    // A property inherited from a script class is found through the type, with no owner: it then works on the current object.
    private HybInstance ImpliedOwner() => runner.ctx._this is { } current && current.IsInstanceOf(klass.type)
        ? current
        : throw new SemanticViolationException($"No object here holds the instance property {klass.id}.{id}");

    /// <summary>
    /// Has three outcomes: null when the accessor is not declared, the written body when there is
    /// one, and otherwise the automatic function with its backing field.
    /// </summary>
    private Invokable? Accessor(string keyword, Func<HybInstance[], HybInstance?> automatic)
    {
        if (property.AccessorList?.Accessors.FirstOrDefault(accessor => accessor.Keyword.Text == keyword) is not { } found)
            return null;
        if ((found.ExpressionBody ?? (SyntaxNode?)found.Body) is { } body)
            return Explicit(body);

        AddBackingFieldIfNotExist();
        return new Invokable(automatic);
    }

    private Invokable Explicit(SyntaxNode body) => new(args => runner.RunAccessor(body, type, args));

    private void AddBackingFieldIfNotExist()
    {
        // With get; set; both accessors come here, and the second finds the field already added.
        // MemberFlag.None makes the test ignore visibility, which matters as the field is private.
        if (!klass.HasField(backingId, MemberFlag.None))
            klass.AddField(backingField = new TxInterpretFieldInfo(klass, backingId, property.Type));
    }

    private InvalidOperationException NoBackingField() => new($"The backing field of {klass.id}.{id} is missing");
}
