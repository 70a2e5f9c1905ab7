/*
 * Copies a tree in two passes around one map from each original object and component to its copy.
 * The first pass clones nodes and components and fills the map; the second rewrites the reference
 * fields of the copied components through it. The passes cannot be merged, because a field may
 * point to a node that is cloned later, such as a next sibling. References that lead out of the
 * tree are kept.
 */
using System.Collections;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Deep copies of a tree of scene objects.</summary>
public static class HierarchyCopy
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A draft in which references into the tree point into the copy. Event handlers are not copied.</summary>
    public static SceneObject Copy(this SceneObject original) => (SceneObject)CopyTree(original)[original];

    /// <summary>Copies the component's whole object.</summary>
    public static T Copy<T>(this T original) where T : Component => (T)CopyTree(original.Object)[original];

    private static Dictionary<object, object> CopyTree(SceneObject root)
    {
        // Keyed by identity, so that no Equals of a field's value can match it to a tree member.
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var node in root.SelfAndDescendants())
        {
            var copy = node.CloneAlone();
            copies[node] = copy;
            // The walk gives parents first, so the parent's copy is already in the map. The root's
            // copy is given no parent.
            if (node != root)
                copy.SetParent((SceneObject)copies[node.Parent!], keepWorldPlacement: false);
            foreach (var component in node.Components)
                copies[component] = copy.Add(component.CloneAsDraft());
        }

        foreach (var component in copies.Values.OfType<Component>())
            RemapFields(component, copies);
        return copies;
    }

    private static void RemapFields(Component component, Dictionary<object, object> copies)
    {
        // GetFields leaves out the private fields of base types, so each level is read by itself,
        // up to but not including Component.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            // An event without explicit accessors keeps its handlers in a field of its own name,
            // which is cleared here. Value-type fields stay as cloned.
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, type.GetEvent(field.Name, Declared) is null ? Remap(field.GetValue(component), copies) : null);
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case not null when copies.TryGetValue(value, out var copy):
                return copy;
            case IList list when CloneList(list) is { } clone:
                // The copied field still refers to the original's list, so elements are replaced
                // in a clone; the recursion handles lists within lists.
                for (var i = 0; i < clone.Count; i++)
                    clone[i] = Remap(clone[i], copies);
                return clone;
            case IDictionary dictionary when IsGeneric(dictionary, typeof(Dictionary<,>)):
                var entries = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
                // Keys are remapped too, so an entry keyed by a node of the tree is found under
                // that node's copy.
                foreach (DictionaryEntry entry in dictionary)
                    entries[Remap(entry.Key, copies)!] = Remap(entry.Value, copies);
                return entries;
            default:
                return value;
        }
    }

    private static IList? CloneList(IList list) =>
        list is Array { Rank: 1 } array ? (IList)array.Clone()
        : IsGeneric(list, typeof(List<>)) ? (IList)Activator.CreateInstance(list.GetType(), [list])!
        : null;

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
