using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Mewbury.Desktop;

/// <summary>Keeps a copy of each mesh and texture on the graphics card for as long as the game keeps the original.</summary>
sealed class CardMemory
{
    readonly ConditionalWeakTable<object, Lease> leases = [];
    readonly ConcurrentQueue<IDisposable> abandoned = [];

    public VertexBuffer Of(Mesh mesh) => Find<VertexBuffer>(mesh) ?? Keep(mesh, new VertexBuffer(mesh));

    public CardTexture Of(Texture texture)
    {
        var copy = AsTarget(texture);
        copy.Follow(texture);
        return copy;
    }

    public CardTexture AsTarget(Texture texture) =>
        Find<CardTexture>(texture) ?? Keep(texture, new CardTexture(texture.Width, texture.Height, texture.Repeats));

    /// <summary>Frees what the collector has given up. Only the window's thread may talk to the card.</summary>
    public void Sweep()
    {
        while (abandoned.TryDequeue(out var copy))
            copy.Dispose();
    }

    T? Find<T>(object original)
        where T : class => leases.TryGetValue(original, out var lease) ? (T)lease.Copy : null;

    T Keep<T>(object original, T copy)
        where T : IDisposable
    {
        leases.Add(original, new Lease(copy, abandoned));
        return copy;
    }

    sealed class Lease(IDisposable copy, ConcurrentQueue<IDisposable> abandoned)
    {
        ~Lease() => abandoned.Enqueue(copy);

        public IDisposable Copy => copy;
    }
}
