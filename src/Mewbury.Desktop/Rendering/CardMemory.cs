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

    /// <summary>What the card holds for the game's meshes and textures, and what the game still keeps of them.</summary>
    public CardHoldings Holdings()
    {
        var holdings = new CardHoldings();
        foreach (var (original, lease) in leases)
            holdings = lease.Copy switch
            {
                VertexBuffer buffer => holdings with
                {
                    Meshes = holdings.Meshes + 1,
                    MeshBytes = holdings.MeshBytes + buffer.Bytes,
                    KeptMeshBytes = holdings.KeptMeshBytes + KeptBytes((Mesh)original),
                },
                CardTexture texture => holdings with
                {
                    Textures = holdings.Textures + 1,
                    TextureBytes = holdings.TextureBytes + texture.Bytes,
                    KeptPixelBytes =
                        holdings.KeptPixelBytes + (((Texture)original).HoldsPixels ? texture.PixelBytes : 0),
                },
                _ => holdings,
            };
        return holdings;
    }

    static unsafe long KeptBytes(Mesh mesh) =>
        (long)mesh.Vertices.Length * sizeof(MeshVertex) + (long)mesh.Indices.Length * sizeof(int);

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

/// <summary>
/// Counts and bytes of the meshes and textures on the card, and of the copies that the game keeps beside them: the
/// corners of each mesh, and the pixels of each texture that has not let them go; and of the renderer's own pictures.
/// </summary>
public readonly record struct CardHoldings(
    int Meshes,
    long MeshBytes,
    long KeptMeshBytes,
    int Textures,
    long TextureBytes,
    long KeptPixelBytes,
    long TargetBytes = 0
);
