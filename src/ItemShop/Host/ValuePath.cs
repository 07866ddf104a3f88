/*
 * Turns the text a script uses for a value into a checked path, then follows that path through the
 * running game. Parse checks the syntax, finds the class and looks up the first step; later steps
 * wait for Locate, because their types depend on the values found there. Locate walks the steps as
 * a chain of ValueSlot objects, each knowing the slot it came from, so a caller can read or set
 * the end of the path. Read answers scene looks directly from the host and sends field paths
 * through Locate. Bad names and unreachable values end in a ScriptException whose message names
 * the trouble.
 */
using System.Globalization;
using System.Reflection;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>
/// A NAME of a script: <c>Class.field</c> with <c>.member</c> and <c>[i]</c> steps, or a look at the scene
/// (<c>active:PATH</c>, <c>text:PATH</c>, <c>interactable:PATH</c>). Classes come from the game's own assembly only.
/// </summary>
internal sealed class ValuePath
{
    /// <summary>
    /// Private and static members are included, so scripts reach state that the game's own classes
    /// keep hidden.
    /// </summary>
    internal const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The game and the engine: scripts reach classes of both by their plain names.
    private static readonly Lazy<ILookup<string, Type>> GameTypes = new(() =>
        typeof(GameHost).Assembly.GetTypes().Concat(typeof(Engine).Assembly.GetTypes())
            .Where(t => !t.IsNested && t.Namespace != null && t.Namespace.StartsWith("ItemShop", StringComparison.Ordinal))
            .ToLookup(t => t.Name, StringComparer.Ordinal));

    private ValuePath(string text) => Text = text;

    public string Text { get; }

    /// <summary>"active", "text" or "interactable" for a look at the scene; null for a field path.</summary>
    public string? Probe { get; private init; }
    public string ScenePath { get; private init; } = "";
    /// <summary>
    /// Stays object for a look at the scene, which uses only Probe and ScenePath.
    /// </summary>
    public Type Class { get; private init; } = typeof(object);

    /// <summary>Member names, or null for an index step.</summary>
    public IReadOnlyList<(string? Member, int Index)> Steps { get; private init; } = [];

    /// <summary>Reads a NAME; for a call the last step is the method and is only checked to exist.</summary>
    public static ValuePath Parse(string text, bool forCall = false)
    {
        // The prefix match is case-sensitive and includes the colon, so a class called "text"
        // followed by a dot still parses as a field path.
        foreach (var probe in new[] { "active", "text", "interactable" })
        {
            if (!text.StartsWith(probe + ":", StringComparison.Ordinal)) continue;
            if (forCall) throw new ScriptException($"{text} is not a method; use Class.Method");
            // Skips the prefix and its colon: for "active:Box" the prefix has 6 characters, so the
            // path starts at 7 and is "Box". Whether the object exists is left until the value is
            // read.
            var path = text[(probe.Length + 1)..];
            if (path.Length == 0) throw new ScriptException($"{text} needs a scene path");
            return new ValuePath(text) { Probe = probe, ScenePath = path };
        }

        // "Shop.items[2].num" gives the class "Shop" and the steps (items, 0), (null, 2), (num,
        // 0). A null class name is not reported until the loop has ended.
        var pos = 0;
        var className = ReadIdentifier(text, ref pos);
        var steps = new List<(string?, int)>();
        while (pos < text.Length)
        {
            if (text[pos] == '.')
            {
                pos++;
                var member = ReadIdentifier(text, ref pos)
                    ?? throw new ScriptException($"{text}: a name must follow \".\" at {pos + 1}");
                steps.Add((member, 0));
            }
            else if (text[pos] == '[')
            {
                var close = text.IndexOf(']', pos);
                // NumberStyles.None accepts digits only, so "[-1]", "[ 1]" and "[]" fail here, as
                // does a number too large for an int. Every index in Steps is therefore zero or
                // more.
                if (close < 0 || !int.TryParse(text.AsSpan(pos + 1, close - pos - 1), NumberStyles.None,
                        CultureInfo.InvariantCulture, out var index))
                    throw new ScriptException($"{text}: an index is a whole number in [ ]");
                steps.Add((null, index));
                pos = close + 1;
            }
            else
            {
                throw new ScriptException($"{text}: unexpected \"{text[pos]}\" at {pos + 1}");
            }
        }
        // A path needs a class and then a member: "Shop" alone and "Shop[0]" are both refused. The
        // code below relies on the first step having a member name.
        if (className == null || steps.Count == 0 || steps[0].Item1 == null)
            throw new ScriptException($"{text} is not a NAME (Class.field, active:PATH, text:PATH or interactable:PATH)");

        var type = FindClass(className);
        var first = steps[0].Item1!;
        // In a call with one step, that step is the method itself. With more steps the first must
        // be a field or property, and the later ones, the method included, are not looked up here.
        if (forCall && steps.Count == 1)
        {
            // FlattenHierarchy adds the public and protected static methods of base classes, which
            // reflection otherwise leaves out.
            if (!type.GetMethods(AnyMember | BindingFlags.FlattenHierarchy).Any(m => ScriptCall.Named(m, first)))
                throw new ScriptException($"unknown method {className}.{first}");
        }
        else if (FindMember(type, first) == null)
        {
            throw new ScriptException($"unknown NAME {text}: {className} has no field or property {first}");
        }
        return new ValuePath(text) { Class = type, Steps = steps };
    }

    /// <summary>The current value of the NAME.</summary>
    public object? Read(GameHost host)
    {
        switch (Probe)
        {
            case "active":
                // A missing object counts as inactive instead of raising an error, unlike the two
                // other looks, so a script can ask about something not in the scene.
                return host.Find(ScenePath)?.ActiveInHierarchy ?? false;
            case "text":
                var holder = FindObject(host);
                // A text on the object itself wins over one found among its children.
                var text = holder.GetComponent<Text>() ?? holder.GetComponentInChildren<Text>()
                    ?? throw new ScriptException($"{ScenePath} has no text");
                return text.Value;
            case "interactable":
                var button = FindObject(host).GetComponent<Button>()
                    ?? throw new ScriptException($"{ScenePath} is not a button");
                return button.Interactable;
            default:
                return Locate(host, Steps.Count).Get();
        }
    }

    /// <summary>The slot reached by the first <paramref name="stepCount"/> steps (all of them by default).</summary>
    public ValueSlot Locate(GameHost host, int stepCount = -1)
    {
        // A look at the scene has no slot behind it, so it can be read but not located.
        if (Probe != null) throw new ScriptException($"{Text} cannot be set");
        // The first step is resolved whatever the count, so 0 and 1 give the same slot.
        if (stepCount < 0) stepCount = Steps.Count;
        var first = Steps[0].Member!;
        var member = FindMember(Class, first)
            ?? throw new ScriptException($"{Class.Name} has no field or property {first}");
        var name = Class.Name + "." + first;
        // A static member needs no owner. For an instance member the live component becomes the
        // fixed root of the chain.
        var owner = IsStatic(member) ? null : ValueSlot.Fixed(LiveComponent(host, Class, first), Class.Name);
        var slot = ValueSlot.Member(owner, member, name);
        for (var i = 1; i < stepCount; i++)
        {
            // Each step needs the value before it, so a null on the way stops the walk. A null at
            // the last slot is allowed, since that slot is returned without being read.
            var value = slot.Get() ?? throw new ScriptException($"{slot.Name} is null");
            var (step, index) = Steps[i];
            if (step == null)
            {
                slot = ValueSlot.Element(slot, value, index, $"{slot.Name}[{index}]");
            }
            else
            {
                // Looks at the value's actual type, not the declared one, so members of a derived
                // class are reachable through a field declared as its base.
                var m = FindMember(value.GetType(), step)
                    ?? throw new ScriptException($"{slot.Name} has no field or property {step}");
                slot = ValueSlot.Member(slot, m, slot.Name + "." + step);
            }
        }
        return slot;
    }

    /// <summary>The one live component of a class, for its instance members.</summary>
    public static Component LiveComponent(GameHost host, Type type, string member)
    {
        // Only components can be found through the scene; an instance member of another class has
        // to be reached through a field that holds the object.
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ScriptException($"{type.Name}.{member} is not static, and {type.Name} is not a component");
        // Instances of derived classes count too, and those on destroyed objects do not. Two
        // matches are enough to tell none, one and several apart.
        var live = host.Scene.AllComponents<Component>()
            .Where(c => type.IsInstanceOfType(c) && !c.Object.IsDestroyed).Take(2).ToList();
        return live.Count switch
        {
            0 => throw new ScriptException($"there is no live {type.Name}"),
            1 => live[0],
            _ => throw new ScriptException($"there is more than one live {type.Name}"),
        };
    }

    /// <summary>A field or a plain property, the most derived one first, private ones of base classes too.</summary>
    public static MemberInfo? FindMember(Type type, string name)
    {
        // Reflection on a derived type does not return the private fields of its bases, so each
        // level is searched for its own members. Starting at the derived end lets a redeclared
        // member hide the base's.
        for (var t = type; t != null; t = t.BaseType)
        {
            var flags = AnyMember | BindingFlags.DeclaredOnly;
            if (t.GetField(name, flags) is { } field) return field;
            // Indexers are passed over because they need an argument; index steps handle them.
            var property = t.GetProperties(flags).FirstOrDefault(p => p.Name == name && p.GetIndexParameters().Length == 0);
            if (property != null) return property;
        }
        return null;
    }

    /// <summary>
    /// A property has no static flag of its own, so its getter decides, or its setter if it is
    /// write-only.
    /// </summary>
    private static bool IsStatic(MemberInfo m) => m switch
    {
        FieldInfo f => f.IsStatic,
        PropertyInfo p => (p.GetMethod ?? p.SetMethod)?.IsStatic ?? false,
        _ => false,
    };

    private static Type FindClass(string name)
    {
        // Two classes may share a plain name in different namespaces; the error lists the full
        // names instead of picking one.
        var matches = GameTypes.Value[name].ToList();
        return matches.Count switch
        {
            0 => throw new ScriptException($"unknown class {name}"),
            1 => matches[0],
            _ => throw new ScriptException(
                $"{name} is ambiguous: {string.Join(", ", matches.Select(t => t.FullName).Order(StringComparer.Ordinal))}"),
        };
    }

    private SceneObject FindObject(GameHost host) =>
        host.Find(ScenePath) ?? throw new ScriptException($"no object at {ScenePath}");

    /// <summary>
    /// Reads letters, digits and underscores from pos. Returns null for an empty name or one that
    /// starts with a digit; in the latter case pos has still moved past it.
    /// </summary>
    private static string? ReadIdentifier(string text, ref int pos)
    {
        var start = pos;
        while (pos < text.Length && (char.IsLetterOrDigit(text[pos]) || text[pos] == '_')) pos++;
        if (pos == start || char.IsDigit(text[start])) return null;
        return text[start..pos];
    }
}
