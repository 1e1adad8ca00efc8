using System.Collections.Concurrent;
using System.Reflection;

namespace Mewbury.Engine;

/// <summary>Marks a static method that takes the <see cref="AssetCatalog"/> and adds assets to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetSourceAttribute : Attribute;

/// <summary>
/// Every asset of the program by kind and name, shared by all worlds. An asset is made when it is first asked for,
/// and must not be changed afterwards. The catalog holds what it has made for good, unless it was added as not held.
/// </summary>
public sealed class AssetCatalog
{
    const BindingFlags AnyMethod =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Lazy<AssetCatalog> Discovered = new(Discover);

    readonly Dictionary<(Type Kind, string Name), Lazy<object>> named = [];
    readonly Dictionary<(Type Kind, string Name), Unheld> unheld = [];
    readonly List<(Type Kind, Func<string, object?> Make)> families = [];
    readonly ConcurrentDictionary<(Type Kind, string Name), Lazy<object?>> madeByFamilies = [];
    readonly List<string> madeAhead = [];

    AssetCatalog() { }

    internal static AssetCatalog Shared => Discovered.Value;

    /// <summary>Adds a texture, clip, sound, mesh or any other kind of asset.</summary>
    public void Add<T>(string name, Func<T> make)
        where T : class
    {
        if (unheld.ContainsKey((typeof(T), name)) || !named.TryAdd((typeof(T), name), new(make)))
            throw Twice<T>(name);
    }

    /// <summary>
    /// Adds an asset that the catalog does not hold once made, such as the large pictures of a screen that shows
    /// seldom: it lives as long as somebody holds it, and then goes, to be made again, just as it was, when next asked for.
    /// </summary>
    public void AddUnheld<T>(string name, Func<T> make)
        where T : class
    {
        if (named.ContainsKey((typeof(T), name)) || !unheld.TryAdd((typeof(T), name), new(make)))
            throw Twice<T>(name);
    }

    static InvalidOperationException Twice<T>(string name) =>
        new($"There are two {typeof(T).Name} assets named \"{name}\".");

    public void AddTemplate(string path, Func<Node> build, Action? makeAhead = null) =>
        Add(path, () => new Template(path, build, makeAhead));

    /// <summary>
    /// Names a template whose first copy would make so much, such as the meshes of a large model, that a screen opening
    /// it the first time would stall: the game makes it ahead while it starts (<see cref="Assets.MakeAhead"/>).
    /// </summary>
    public void MakeAhead(string path) => madeAhead.Add(path);

    internal IReadOnlyList<string> MadeAhead => madeAhead;

    /// <summary>Adds a maker that is asked about names nobody has added, and answers null to those not its own.</summary>
    public void AddFamily<T>(Func<string, T?> make)
        where T : class => families.Add((typeof(T), make));

    internal T? Find<T>(string name)
        where T : class
    {
        var key = (typeof(T), name);
        return (T?)(
            named.TryGetValue(key, out var asset) ? asset.Value
            : unheld.TryGetValue(key, out var loose) ? loose.Value
            : FromFamilies(key)
        );
    }

    internal IEnumerable<string> Names<T>() =>
        named.Keys.Concat(unheld.Keys).Where(key => key.Kind == typeof(T)).Select(key => key.Name);

    static AssetCatalog Discover()
    {
        var catalog = new AssetCatalog();
        var methods = ProgramAssemblies().SelectMany(assembly => assembly.GetTypes()).SelectMany(MethodsOf);
        foreach (var method in methods)
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>(inherit: false))
            {
                // A method's reflection object holds its type's list of every method found here; the template keeps
                // only where to find its own, so that those lists can go once the catalog is made.
                var (module, token) = (method.Module, method.MetadataToken);
                catalog.AddTemplate(template.Path, () => RunTemplate(module.ResolveMethod(token)!));
            }
            if (method.IsDefined(typeof(AssetSourceAttribute), inherit: false))
                method.CreateDelegate<Action<AssetCatalog>>()(catalog);
        }
        return catalog;
    }

    static MethodInfo[] MethodsOf(Type type) => type.GetMethods(AnyMethod);

    // By file rather than by reference: the compiler drops a reference to an assembly that is used only by name.
    static IEnumerable<Assembly> ProgramAssemblies()
    {
        var engine = typeof(AssetCatalog).Assembly;
        return Directory
            .GetFiles(AppContext.BaseDirectory, "Mewbury.*.dll")
            .Order(StringComparer.Ordinal)
            .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))
            .Where(assembly => assembly.GetReferencedAssemblies().Any(used => used.Name == engine.GetName().Name))
            .Prepend(engine);
    }

    static Node RunTemplate(MethodBase method)
    {
        var owner = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var root = (Node)method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null)!;
        if (owner is Component { Node: null } component)
            root.Add(component);
        return root;
    }

    /// <summary>An asset that is made again whenever the one made last has gone.</summary>
    sealed class Unheld(Func<object> make)
    {
        readonly Lock making = new();
        readonly WeakReference<object?> made = new(null);

        public object Value
        {
            get
            {
                lock (making)
                {
                    if (!made.TryGetTarget(out var asset))
                        made.SetTarget(asset = make());
                    return asset;
                }
            }
        }
    }

    object? FromFamilies((Type Kind, string Name) key) =>
        madeByFamilies.GetOrAdd(key, static (key, catalog) => catalog.AskFamilies(key), this).Value;

    Lazy<object?> AskFamilies((Type Kind, string Name) key) =>
        new(() =>
            families
                .Where(family => family.Kind == key.Kind)
                .Select(family => family.Make(key.Name))
                .FirstOrDefault(asset => asset is not null)
        );
}
