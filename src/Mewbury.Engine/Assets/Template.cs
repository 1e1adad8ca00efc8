namespace Mewbury.Engine;

/// <summary>
/// Registers a method that returns a <see cref="Node"/> as the template at a path. If it is an instance method of a
/// component, a new component runs it (setting its own fields) and is then added to the returned root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>
/// A recipe for a tree of nodes. <paramref name="makeAhead"/>, if given, makes what every copy shares and the first
/// copy would otherwise make, such as the meshes of a model; it needs no world.
/// </summary>
public sealed class Template(string path, Func<Node> build, Action? makeAhead = null)
{
    public string Path => path;

    /// <summary>Makes now, on the calling thread, what the first copy would otherwise make, so that it need not.</summary>
    public void MakeAhead() => makeAhead?.Invoke();

    /// <summary>The last part of the path, which the root is named unless the recipe names it.</summary>
    public string Name => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds anything, holding back the hooks of its components until all of it stands.</summary>
    public static T Assemble<T>(Func<T> build) => World.Current.Scene.Assemble(build);

    /// <summary>Builds a tree. <paramref name="prepare"/> runs before any of its components hears a hook.</summary>
    public Node Instantiate(Node? parent = null, Action<Node>? prepare = null) =>
        Assemble(() =>
        {
            var root = build();
            if (root.Name.Length == 0)
                root.Name = Name;
            root.SetParent(parent);
            prepare?.Invoke(root);
            return root;
        });
}
