/*
 * Gives fields, properties, list elements and indexers one way to be read and set through
 * reflection. Member and Element choose the kind of slot, and each slot keeps its owner, so a
 * chain of them mirrors the path that was followed. Set changes the value in its holder and then
 * calls WriteBack, which climbs the owners for as long as the holder is a value-type copy. Errors
 * thrown inside the game's accessors come out as ScriptException with the slot's name.
 */
using System.Collections;
using System.Reflection;

namespace ItemShop.Host;

/// <summary>
/// A place a NAME reaches: a field, a property or an element. Setting a member of a value type (a vector
/// in a field, a struct in an array) writes the changed copy back to where it came from.
/// </summary>
internal abstract class ValueSlot
{
    /// <summary>
    /// Private, so only the nested slot classes can derive from this one.
    /// </summary>
    private ValueSlot(string name, Type type)
    {
        Name = name;
        Type = type;
    }

    /// <summary>
    /// The path walked so far, such as "Shop.items[2]", used in error messages.
    /// </summary>
    public string Name { get; }

    /// <summary>The declared type a new value must have.</summary>
    public Type Type { get; }

    public abstract object? Get();

    /// <summary>
    /// Slots that cannot be set inherit this. The others call it for a read-only target, and since
    /// it throws, the code after that call does not run.
    /// </summary>
    public virtual void Set(object? value) => throw new ScriptException($"{Name} is read-only");

    public static ValueSlot Fixed(object value, string name) => new FixedSlot(value, name);

    public static ValueSlot Member(ValueSlot? owner, MemberInfo member, string name) => member switch
    {
        FieldInfo f => new FieldSlot(owner, f, name),
        PropertyInfo p => new PropertySlot(owner, p, name),
        _ => throw new ScriptException($"{name} is not a field or property"),
    };

    /// <summary>Element <paramref name="index"/> of an array, a list or anything with an int indexer.</summary>
    public static ValueSlot Element(ValueSlot owner, object collection, int index, string name)
    {
        // An array states its element type directly, so it is handled before the general list
        // case.
        if (collection is Array { Rank: 1 } array)
        {
            CheckRange(name, index, array.Length);
            return new ListSlot(owner, array, index, array.GetType().GetElementType()!, name);
        }
        if (collection is IList list)
        {
            CheckRange(name, index, list.Count);
            return new ListSlot(owner, list, index, ElementType(collection.GetType()), name);
        }
        // Takes the first public indexer with exactly one int parameter. On a Dictionary with int
        // keys the index is thus a key, not a position. No range is checked here; the indexer's
        // own exception is reported when the slot is used.
        var indexer = collection.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(p => p.GetIndexParameters() is [{ ParameterType: var t }] && t == typeof(int))
            ?? throw new ScriptException($"{name}: {collection.GetType().Name} has no [i]");
        return new IndexerSlot(owner, indexer, index, name);
    }

    /// <summary>Runs a getter or setter; what the game throws becomes a script error.</summary>
    protected static T Invoke<T>(string name, Func<T> access)
    {
        // Reflection wraps what an accessor throws in a TargetInvocationException, so the inner
        // exception supplies the message. Other exceptions, such as a ScriptException from an
        // owner's read, pass through unchanged.
        try
        {
            return access();
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new ScriptException($"{name}: {e.InnerException.GetType().Name}: {e.InnerException.Message}", e);
        }
    }

    /// <summary>After a change inside a value-type copy, puts the copy back into its owner.</summary>
    protected static void WriteBack(ValueSlot? owner, object? changed)
    {
        // Reflection hands out a struct as a boxed copy, so changing it leaves the original as it
        // was. Setting x of a vector in a component's field changes the copy, then sets the vector
        // field from it; the component is a reference type, so the climb ends there. A static
        // member has no owner and stops at once.
        if (owner != null && changed != null && changed.GetType().IsValueType) owner.Set(changed);
    }

    private static void CheckRange(string name, int index, int count)
    {
        // With a length of 3, indices 0 to 2 pass. Only the upper end is tested, as parsed indices
        // carry no sign.
        if (index >= count) throw new ScriptException($"{name}: index {index} is out of range (length {count})");
    }

    /// <summary>
    /// List&lt;int&gt; gives int through IList&lt;int&gt;. A collection without a generic list
    /// interface gives object, which puts no limit on a new value's type.
    /// </summary>
    private static Type ElementType(Type collection) =>
        collection.GetInterfaces().Append(collection)
            .FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>))
            ?.GetGenericArguments()[0] ?? typeof(object);

    /// <summary>
    /// The root of a chain. It does not override Set, so the object itself cannot be replaced.
    /// </summary>
    private sealed class FixedSlot(object value, string name) : ValueSlot(name, value.GetType())
    {
        public override object? Get() => value;
    }

    private sealed class FieldSlot(ValueSlot? owner, FieldInfo field, string name) : ValueSlot(name, field.FieldType)
    {
        public override object? Get() => field.GetValue(owner?.Get());

        public override void Set(object? value)
        {
            if (field.IsInitOnly || field.IsLiteral) base.Set(value);
            // The owner is read once and kept: for a struct, each read gives a new box, and the
            // one that was changed must be the one written back.
            var target = owner?.Get();
            field.SetValue(target, value);
            WriteBack(owner, target);
        }
    }

    private sealed class PropertySlot(ValueSlot? owner, PropertyInfo property, string name)
        : ValueSlot(name, property.PropertyType)
    {
        /// <summary>
        /// The owner is read again on each call, so the getter runs on the object that is there
        /// now.
        /// </summary>
        public override object? Get() =>
            property.GetMethod == null ? throw new ScriptException($"{Name} cannot be read")
                : Invoke(Name, () => property.GetValue(owner?.Get()));

        public override void Set(object? value)
        {
            if (property.SetMethod == null) base.Set(value);
            var target = owner?.Get();
            Invoke(Name, () =>
            {
                // Invoke expects a function with a result, so the setter is followed by an unused
                // 0.
                property.SetValue(target, value);
                return 0;
            });
            WriteBack(owner, target);
        }
    }

    /// <summary>
    /// Holds the list found when the path was located. If the owner's field is given another list
    /// later, this slot still refers to the earlier one.
    /// </summary>
    private sealed class ListSlot(ValueSlot owner, IList list, int index, Type type, string name) : ValueSlot(name, type)
    {
        public override object? Get() => list[index];

        public override void Set(object? value)
        {
            if (list.IsReadOnly) base.Set(value);
            list[index] = value;
            // Has an effect only if the collection is itself a value type; arrays and List objects
            // are changed in place.
            WriteBack(owner, list);
        }
    }

    private sealed class IndexerSlot(ValueSlot owner, PropertyInfo indexer, int index, string name)
        : ValueSlot(name, indexer.PropertyType)
    {
        public override object? Get() => Invoke(Name, () => indexer.GetValue(owner.Get(), [index]));

        public override void Set(object? value)
        {
            if (indexer.SetMethod == null) base.Set(value);
            // The same object must take the new element and be written back, as with a struct's
            // field.
            var target = owner.Get();
            Invoke(Name, () =>
            {
                indexer.SetValue(target, value, [index]);
                return 0;
            });
            WriteBack(owner, target);
        }
    }
}
