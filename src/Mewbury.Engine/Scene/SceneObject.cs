using System.Diagnostics.CodeAnalysis;

namespace Mewbury.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Current.Scene.Doom(this, 0);

    /// <summary>Destroys this after some game time.</summary>
    public void Destroy(float afterSeconds) => World.Current.Scene.Doom(this, afterSeconds);

    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a node or component is there: null and destroyed are both absent.</summary>
public static class Absence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };

    /// <summary>For use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? subject)
        where T : SceneObject => subject.Exists() ? subject : null;
}
