/*
 * Copies a node tree in two passes. CopyStructure first builds every node and component twin and
 * records each in one map from original to twin; CopyFields then fills the components through
 * TwinOf. Because the map is complete by then, a field that points anywhere inside the tree, even
 * to a later node, gets the twin, while other references are shared, duplicated or dropped by
 * kind. The map and the component list are never cleared, so one copier serves one copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mewbury.Engine;

/// <summary>A plain object that belongs to one component, and is duplicated when the component's node is copied.</summary>
public interface ICopiedWithOwner;

/// <summary>Marks a field that keeps its initial value in a copy: a cache, or a component's place in a register.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Duplicates a tree. Lists, arrays, maps and handlers are duplicated with it; other objects are shared.</summary>
sealed class TreeCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reflection results per type, shared by all copiers, hence the concurrent map.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>
    /// Compares by reference, so two distinct originals that are equal by Equals keep separate
    /// twins.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Twin)> components = [];

    public Node Copy(Node original, Node? parent)
    {
        var root = CopyStructure(original, null);
        foreach (var (component, twin) in components)
            CopyFields(component, twin, keepsOwnHelpers: true);
        // The new tree joins its parent only once its fields are filled.
        root.SetParent(parent);
        return root;
    }

    /// <summary>
    /// Asks each base type separately, because reflection on a derived type does not return the
    /// private fields of its bases. It stops at Component, whose own fields are therefore not
    /// copied here.
    /// </summary>
    static FieldInfo[] FindFields(Type type) =>
        type == typeof(Component) || type.BaseType is null
            ? []
            :
            [
                .. FindFields(type.BaseType),
                .. type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
            ];

    /// <summary>
    /// The variables that a lambda captures live in an object whose class name contains
    /// DisplayClass. Duplicating it gives the copied handler its own variables.
    /// </summary>
    static bool IsOwned(object value) =>
        value is ICopiedWithOwner || value.GetType().Name.Contains("DisplayClass", StringComparison.Ordinal);

    Node CopyStructure(Node original, Node? parent)
    {
        var twin = new Node(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twin.SetActive(original.IsActive);
        twins[original] = twin;
        foreach (var component in original.Components)
            AddTwin(component, twin);
        foreach (var child in original.Children)
            CopyStructure(child, twin);
        return twin;
    }

    void AddTwin(Component original, Node node)
    {
        // Needs a parameterless constructor, which may be private; its field initialisers run
        // before CopyFields.
        var twin = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        twin.CopyFlagsFrom(original);
        twins[original] = node.Add(twin);
        components.Add((original, twin));
    }

    /// <summary>
    /// keepsOwnHelpers is true for components, whose constructor has run, and false for objects
    /// from CopyObject, which have only empty fields, so everything must be written.
    /// </summary>
    void CopyFields(object original, object twin, bool keepsOwnHelpers)
    {
        foreach (var field in Fields.GetOrAdd(original.GetType(), FindFields))
        {
            var value = field.GetValue(original);
            var copy = TwinOf(value);
            // A read-only helper that the twin's constructor has made is the twin's own, and must not be shared.
            var isHelper = field.IsInitOnly && !field.FieldType.IsValueType && ReferenceEquals(copy, value);
            // The backing field of a get-only property is read-only too, but is copied like any
            // other field.
            var isProperty = field.IsDefined(typeof(CompilerGeneratedAttribute));
            if (!(keepsOwnHelpers && isHelper && !isProperty && field.GetValue(twin) is not null))
                field.SetValue(twin, copy);
        }
    }

    /// <summary>
    /// The order of cases matters. Known twins come early, which preserves shared references and
    /// ends cycles, and arrays come before IList, which they also implement. A routine becomes
    /// null, so the copy does not hold the original's.
    /// </summary>
    object? TwinOf(object? value) =>
        value switch
        {
            null or string or ValueType => value,
            _ when twins.TryGetValue(value, out var known) => known,
            Routine => null,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            IList list when IsPlainCollection(list) => CopyList(list),
            IDictionary map when IsPlainCollection(map) => CopyMap(map),
            _ when IsOwned(value) => CopyObject(value),
            _ => value,
        };

    /// <summary>
    /// A collection class declared in another namespace fails this test and is shared, unless it is
    /// owned.
    /// </summary>
    static bool IsPlainCollection(object value) => value.GetType().Namespace == typeof(List<>).Namespace;

    /// <summary>
    /// A static handler has no target, and a target outside the tree is its own twin, so both stay
    /// as they are. A handler on a copied component is bound to the twin.
    /// </summary>
    Delegate Rebind(Delegate handler)
    {
        var target = TwinOf(handler.Target);
        return ReferenceEquals(target, handler.Target)
            ? handler
            : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // An int[] is not an object[], so for value types the clone is already complete.
        if (copy is object?[] references)
            for (var i = 0; i < references.Length; i++)
                references[i] = TwinOf(references[i]);
        return copy;
    }

    IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        // Registered before it is filled, so an item that refers back to the list finds this copy
        // instead of recursing without end.
        twins[original] = copy;
        foreach (var item in original)
            copy.Add(TwinOf(item));
        return copy;
    }

    IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        twins[original] = copy;
        // Keys are translated as well: a map keyed by nodes of the tree is keyed by their twins.
        foreach (DictionaryEntry entry in original)
            copy[TwinOf(entry.Key)!] = TwinOf(entry.Value);
        return copy;
    }

    object CopyObject(object original)
    {
        // No constructor runs, and the copy is registered before its fields are followed, so
        // cycles end here.
        var copy = twins[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        CopyFields(original, copy, keepsOwnHelpers: false);
        return copy;
    }
}
