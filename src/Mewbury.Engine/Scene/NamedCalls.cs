/*
 * Finds a method on an object by name and arguments, and invokes it by reflection. TryInvoke takes
 * the candidates for the target's runtime type and the name from a shared cache, which
 * FindCandidates fills on first use. Choose picks one of them, and Fill lays out its arguments.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mewbury.Engine;

/// <summary>Calls methods by name, public or not. A method without parameters answers any arguments.</summary>
public static class NamedCalls
{
    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in FindCandidates: each level yields its
    /// own methods, private ones included, which a lookup on the derived type alone would not
    /// return for its bases.
    /// </summary>
    const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Type, string Name), Candidate[]> Known = [];

    /// <summary>Tells whether the target has such a method. An exception in it is logged; an iterator is run as a routine.</summary>
    public static bool TryInvoke(object target, string name, params ReadOnlySpan<object?> arguments)
    {
        if (Choose(Known.GetOrAdd((target.GetType(), name), FindCandidates), arguments) is not { } chosen)
            return false;
        try
        {
            // DoNotWrapExceptions lets the method's own exception reach the log, not a
            // TargetInvocationException around it.
            var result = chosen.Method.Invoke(
                target,
                BindingFlags.DoNotWrapExceptions,
                null,
                chosen.Fill(arguments),
                null
            );
            if (result is System.Collections.IEnumerator steps && target is Component component)
                component.Run(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // True means that a method was found, even if it threw.
        return true;
    }

    static Candidate? Choose(Candidate[] candidates, ReadOnlySpan<object?> arguments)
    {
        foreach (var candidate in candidates)
            if (candidate.Accepts(arguments))
                return candidate;
        // Reached when no signature fits; Fill then makes an empty array, so the arguments are
        // dropped.
        return Array.Find(candidates, candidate => candidate.Parameters.Length == 0);
    }

    static Candidate[] FindCandidates((Type Type, string Name) wanted)
    {
        var found = new List<Candidate>();
        // Goes from the most derived type to its bases, so Choose meets a subclass's method first.
        for (var type = wanted.Type; type is not null; type = type.BaseType)
            foreach (var method in type.GetMethods(OwnMethods).Where(method => method.Name == wanted.Name))
                found.Add(new(method, method.GetParameters()));
        return [.. found];
    }

    sealed record Candidate(MethodInfo Method, ParameterInfo[] Parameters)
    {
        public bool Accepts(ReadOnlySpan<object?> arguments)
        {
            // One argument fits a method (int, float = 1), as the missing second parameter is
            // optional; three arguments are refused by the length check below.
            for (var i = 0; i < Parameters.Length; i++)
                if (i < arguments.Length ? !Fits(Parameters[i].ParameterType, arguments[i]) : !Parameters[i].IsOptional)
                    return false;
            return arguments.Length <= Parameters.Length;
        }

        public object?[] Fill(ReadOnlySpan<object?> arguments)
        {
            var filled = new object?[Parameters.Length];
            // Type.Missing makes Invoke use the parameter's default value.
            for (var i = 0; i < filled.Length; i++)
                filled[i] = i < arguments.Length ? arguments[i] : Type.Missing;
            return filled;
        }

        /// <summary>
        /// Nothing is converted: a boxed int does not fit a float parameter. Null fits reference
        /// types and nullable value types.
        /// </summary>
        static bool Fits(Type type, object? argument) =>
            argument is null
                ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null
                : type.IsInstanceOfType(argument);
    }
}
