/*
 * Copies a node tree in two passes that share a map from each original to its twin. CopyStructure
 * creates the nodes and components, and CopyFields then fills the components. By that time each
 * node and component of the tree has its twin, so references among them can be redirected
 * whichever way they point, while a reference to a node outside the tree is kept. The map is not
 * cleared, so each copy needs a new copier.
 */
using System.Collections;
using System.Reflection;

namespace Wendle.Engine.Graph;

/// <summary>
/// Copies a tree of nodes field by field. Arrays, lists and records marked <see cref="SerializableAttribute"/> are copied too;
/// any other object, such as a sprite, is shared.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by identity, so that two records that are equal but distinct get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Node Copy(Node template)
    {
        // The new tree is in no scene yet, so its components do not wake before their fields are
        // filled.
        var copy = CopyStructure(template);
        foreach (var component in template.GetAllBelow<Component>())
            CopyFields(component, copies[component]);
        return copy;
    }

    private Node CopyStructure(Node original)
    {
        var copy = original.CopyAlone();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, private or not. Fields that are not copied
            // keep what it gave them.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }

        foreach (var child in original.Children)
            copy.Attach(CopyStructure(child));
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        // Reflection does not list a base class's private fields on a derived type, so each class
        // is visited in turn. Stopping at Component leaves the twin its own attachment and
        // life-cycle state.
        for (var type = original.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                object? value = field.GetValue(original);
                if (value is not (Delegate or INotCopied) && !field.IsDefined(typeof(NotCopiedAttribute)) && !IsOtherCollection(value))
                    field.SetValue(copy, CopyValue(value));
            }
        }
    }

    /// <summary>Maps, sets and queues hold run-time state, and must not be shared.</summary>
    private static bool IsOtherCollection(object? value) => value is IEnumerable and not (IList or string);

    private object? CopyValue(object? value)
    {
        if (value is null or string or ValueType)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        if (value is IList list)
            return CopyList(list);
        if (!value.GetType().IsDefined(typeof(SerializableAttribute), inherit: false))
            return value;

        // Entered in the map before its fields are copied, so that records that refer to each
        // other in a circle do not recurse for ever.
        object record = copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
        CopyFields(value, record);
        return record;
    }

    private IList CopyList(IList list)
    {
        if (list is Array array)
        {
            var elements = (Array)array.Clone();
            // The clone already holds the right elements if they are values. Arrays of several
            // dimensions keep the original's references.
            if (array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType)
            {
                for (int i = 0; i < array.Length; i++)
                    elements.SetValue(CopyValue(array.GetValue(i)), i);
            }

            return elements;
        }

        // Adding to a read-only list would throw, so it is shared.
        if (list.IsReadOnly)
            return list;

        var items = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list)
            items.Add(CopyValue(item));
        return items;
    }
}
