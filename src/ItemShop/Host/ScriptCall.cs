using System.Collections;
using System.Reflection;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>
/// The script's "call": a static method, or a method of the one live component of the class (or of the
/// object a longer NAME reaches). The overload is the one whose parameters fit the words best.
/// </summary>
internal static class ScriptCall
{
    public static void Invoke(GameHost host, ValuePath name, IReadOnlyList<ScriptToken> args)
    {
        var methodName = name.Steps[^1].Member!;
        Type type;
        object? target = null;
        if (name.Steps.Count == 1)
        {
            type = name.Class;
        }
        else
        {
            var owner = name.Locate(host, name.Steps.Count - 1);
            target = owner.Get() ?? throw new ScriptException($"{owner.Name} is null");
            type = target.GetType();
        }

        var (method, values) = Choose(type, methodName, args);
        if (!method.IsStatic) target ??= ValuePath.LiveComponent(host, type, methodName);
        object? result;
        try
        {
            result = method.Invoke(method.IsStatic ? null : target, values);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new ScriptException($"{name.Text} threw {e.InnerException.GetType().Name}: {e.InnerException.Message}", e);
        }
        // A routine method does nothing until it runs; start it the way its component would.
        if (result is IEnumerator routine && target is Component component) component.StartRoutine(routine);
    }

    /// <summary>True when the method goes by this name in code or, where the two differ, in the design.</summary>
    public static bool Named(MethodInfo method, string name) =>
        method.Name == name || method.GetCustomAttribute<DesignNameAttribute>()?.Name == name;

    private static (MethodInfo Method, object?[] Values) Choose(Type type, string methodName, IReadOnlyList<ScriptToken> args)
    {
        var methods = type.GetMethods(ValuePath.AnyMember | BindingFlags.FlattenHierarchy)
            .Where(m => Named(m, methodName) && !m.ContainsGenericParameters).ToList();
        if (methods.Count == 0) throw new ScriptException($"unknown method {type.Name}.{methodName}");

        var best = new List<(MethodInfo Method, object?[] Values, int Score)>();
        foreach (var method in methods)
        {
            if (!TryBind(method, args, out var values, out var score)) continue;
            if (best.Count > 0 && score < best[0].Score) continue;
            if (best.Count > 0 && score > best[0].Score) best.Clear();
            best.Add((method, values, score));
        }
        if (best.Count == 0)
        {
            var words = args.Count == 0 ? "no arguments" : string.Join(" ", args);
            throw new ScriptException($"no {type.Name}.{methodName} takes {words}; there are "
                + string.Join(", ", methods.Select(Signature)));
        }
        // Between equal fits, the one with fewer parameters (no defaults filled in) wins.
        var fewest = best.Min(b => b.Method.GetParameters().Length);
        best.RemoveAll(b => b.Method.GetParameters().Length != fewest);
        if (best.Count > 1)
            throw new ScriptException($"{type.Name}.{methodName} is ambiguous for these arguments: "
                + string.Join(", ", best.Select(b => Signature(b.Method))));
        return (best[0].Method, best[0].Values);
    }

    private static bool TryBind(MethodInfo method, IReadOnlyList<ScriptToken> args, out object?[] values, out int score)
    {
        var parameters = method.GetParameters();
        values = new object?[parameters.Length];
        score = 0;
        if (args.Count > parameters.Length || parameters.Any(p => p.ParameterType.IsByRef)) return false;
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            if (i >= args.Count)
            {
                if (!p.HasDefaultValue) return false;
                values[i] = p.DefaultValue;
                continue;
            }
            var fit = ScriptValues.Fit(args[i], p.ParameterType, out values[i]);
            if (fit == 0) return false;
            score += fit;
        }
        return true;
    }

    private static string Signature(MethodInfo m) =>
        $"{m.Name}({string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name + " " + p.Name))})";
}
