/*
 * Describes a field declared in a script and finds its value. A static value lives in the runner
 * under the declaring class; an instance value lives in the object's own field table, at a slot
 * that FindSlot looks up and remembers. The remembered slot is shared state, so FindSlot must run
 * right before each instance access.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

public sealed class TxInterpretFieldInfo : TxFieldInfo
{
    private readonly Class klass;

    // A derived class shares this descriptor but lacks its base's private fields, so a slot holds for one class only.
    private int fieldPtr = -1;
    /// <summary>
    /// The class for which fieldPtr was found, which can be one derived from klass.
    /// </summary>
    private Class? fieldPtrClass;

    internal TxInterpretFieldInfo(Class klass, string id, FieldDeclarationSyntax field, VariableDeclaratorSyntax declartor)
        : base(id, klass, field.Declaration.Type, field.Modifiers)
    {
        this.klass = klass;
        this.field = field;
        this.declartor = declartor;
    }

    /// <summary>The private field behind an automatic property.</summary>
    internal TxInterpretFieldInfo(Class klass, string id, TypeSyntax type) : base(id, klass, type, modifiers: default) =>
        this.klass = klass;

    public VariableDeclaratorSyntax? declartor { get; }

    public FieldDeclarationSyntax? field { get; }

    public override HybInstance GetValue(HybInstance? _this)
    {
        // Goes by the declaring class, so derived classes share a single value.
        if (isStatic)
            return klass.runner.GetStatic(klass, id);

        FindSlot(_this);
        return _this.fields.GetByPtr(fieldPtr);
    }

    public override void SetValue(HybInstance? _this, HybInstance value)
    {
        if (isStatic)
        {
            klass.runner.SetStatic(klass, id, value);
            return;
        }

        FindSlot(_this);
        _this.fields.SetByPtr(fieldPtr, value);
    }

    private void FindSlot([NotNull] HybInstance? _this)
    {
        // Looks the id up again only when the object's class differs from the last one. Objects of
        // one class reuse the slot; alternating between two classes repeats the lookup each time.
        if (_this is not null && _this.klass != fieldPtrClass)
            (fieldPtr, fieldPtrClass) = (_this.fields.GetPtr(id), _this.klass);

        // The null test must stand beside the slot test, as a slot left from an earlier object
        // would otherwise let a missing owner through. A negative slot means that the object has
        // no such field.
        if (_this is null || fieldPtr < 0)
            throw new SemanticViolationException($"No object here holds the instance field {klass.id}.{id}");
    }
}
