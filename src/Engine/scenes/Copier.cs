using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace FerroWind.Engine;

/// <summary>
/// Copies a tree of objects. A component's copy takes its public fields and settable properties; lists, arrays and
/// <see cref="ICopied"/> values are duplicated, and references into the tree point at the copy. Private state, callbacks, tweens
/// and routines start afresh, and the copy goes through its own creation and start.
/// </summary>
sealed class Copier
{
    const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    // What a copy of each type carries over, looked up once: a panel of many rows, such as the store, copies thousands of
    // components on the tap that opens it. Keeping the members also keeps the code that reflection compiles to reach them.
    static readonly ConcurrentDictionary<Type, CarriedOver> carriedOver = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Draft(SceneObject source)
    {
        var copier = new Copier();
        var copy = copier.Skeleton(source);
        foreach (var component in source.GetAllInChildren<Component>(includeInactive: true))
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    SceneObject Skeleton(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, ActiveSelf = source.ActiveSelf };
        copies[source] = copy;
        foreach (var component in source.ComponentList)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        copy.CopyPlacementFrom(source);
        return copy.Holding(source.ChildList.Select(Skeleton));
    }

    object CopyMembers(object source, object copy)
    {
        var members = carriedOver.GetOrAdd(source.GetType(), CarriedOver.Of);
        foreach (var field in members.Fields)
            field.SetValue(copy, Translate(field.GetValue(source)));
        foreach (var property in members.Properties)
            property.SetValue(copy, Translate(property.GetValue(source)));
        return copy;
    }

    object? Translate(object? value)
    {
        switch (value)
        {
            case IInScene:
                return copies.GetValueOrDefault(value, value);
            case ICopied:
                return CopyMembers(value, Activator.CreateInstance(value.GetType())!);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(Translate(array.GetValue(i)), i);
                return arrayCopy;
            case IList list when value.GetType() is { IsGenericType: true } type
                && type.GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(type)!;
                if (IsCarriedOver(type.GenericTypeArguments[0]))
                    foreach (object? item in list)
                        listCopy.Add(Translate(item));
                return listCopy;
            default:
                return value;
        }
    }

    static bool IsCarriedOver(Type type) =>
        !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(Tween)) && type != typeof(Routine);

    /// <summary>The public fields, and the publicly settable properties, that a copy takes, in their declared order.</summary>
    sealed record CarriedOver(FieldInfo[] Fields, PropertyInfo[] Properties)
    {
        public static CarriedOver Of(Type type) => new(
            Array.FindAll(type.GetFields(PublicMembers), static field => IsCarriedOver(field.FieldType)),
            Array.FindAll(type.GetProperties(PublicMembers),
                static property => property.SetMethod is { IsPublic: true } && IsCarriedOver(property.PropertyType)));
    }
}
