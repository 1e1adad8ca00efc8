using System.Reflection;

namespace Mewbury.Server;

/// <summary>The modes and hooks that the features declare by attribute.</summary>
public static class Features
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly MethodInfo[] Methods =
    [
        .. typeof(Features)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(Statics)),
    ];

    public static readonly ILookup<string, (MethodInfo Method, ModeAttribute Mark)> Modes = Marked<ModeAttribute>()
        .OrderBy(mode => mode.Method.DeclaringType!.Name.Contains("Pending"))
        .ToLookup(mode => mode.Mark.Name);

    internal static readonly MethodInfo[] NewAccountSteps =
    [
        .. Marked<NewAccountAttribute>().OrderBy(step => step.Mark.Order).Select(step => step.Method),
    ];

    internal static readonly MethodInfo[] SignInSteps = [.. Marked<AtSignInAttribute>().Select(step => step.Method)];

    /// <summary>The ways in which a neighbour lives a day, in their order.</summary>
    internal static readonly MethodInfo[] NeighbourDays =
    [
        .. Marked<NeighbourDayAttribute>().OrderBy(day => day.Mark.Order).Select(day => day.Method),
    ];

    /// <summary>The ways of living a day that belong to a guild's life, in their order.</summary>
    internal static readonly MethodInfo[] GuildDays =
    [
        .. Marked<NeighbourDayAttribute>()
            .Where(day => day.Mark.InGuild)
            .OrderBy(day => day.Mark.Order)
            .Select(day => day.Method),
    ];

    internal static readonly ILookup<e_RewardType, MethodInfo> Granters = Marked<GrantsAttribute>()
        .ToLookup(granter => granter.Mark.Kind, granter => granter.Method);

    /// <summary>Every class that is stored as a document.</summary>
    internal static readonly Type[] Documents =
    [
        .. typeof(Features)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IDocument)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    /// <summary>Every method that a request or a hook can run.</summary>
    internal static IEnumerable<MethodInfo> Reachable =>
        Modes
            .SelectMany(modes => modes.Select(mode => mode.Method))
            .Concat(NewAccountSteps)
            .Concat(SignInSteps)
            .Concat(NeighbourDays)
            .Concat(Granters.SelectMany(granters => granters));

    internal static object? Run(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));
}
