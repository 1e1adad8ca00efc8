/*
 * Bakes the part meshes under a bush into one, hides the parts and shows the result on this
 * component's own node. CombineBush looks for the mesh in a dictionary kept in the world's state,
 * while CombineBush_1 passes an empty one and so merges afresh. Both go through Combine, which
 * calls Merge only when the name is not found.
 */
namespace Mewbury.Client.Town;

/// <summary>Merges the part meshes below its node into one.</summary>
public class bush_combine_script : Component
{
    sealed class SharedMeshes
    {
        public readonly Dictionary<string, Mesh> shareMeshDic = [];
    }

    public string bush_name = "";

    /// <summary>Bushes of the same model share the merged mesh.</summary>
    public void CombineBush() => Combine(World.Current.State<SharedMeshes>().shareMeshDic);

    public void CombineBush_1() => Combine([]);

    void Combine(Dictionary<string, Mesh> shared)
    {
        // The grandparent's name is the key for sharing, so the node needs two ancestors.
        bush_name = Node.Parent!.Parent!.Name;
        var parts = Node.AllInChildren<MeshVisual>();
        if (!shared.TryGetValue(bush_name, out var merged))
            shared[bush_name] = merged = Merge(parts);
        parts.ForEach(part => part.Node.SetActive(false));
        Node.GetOrAdd<MeshVisual>().Mesh = merged;
        Node.SetActive(true);
        // The baked vertices already contain the parent's offset, which would otherwise count
        // twice: a parent at (3, 0, 2) puts this node at (-3, 0, -2).
        Node.LocalPosition = -Node.Parent.LocalPosition;
    }

    static Mesh Merge(List<MeshVisual> parts)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        foreach (var part in parts.Where(part => part.Mesh != null))
        {
            var (first, toWorld) = (vertices.Count, part.Node.ToWorld);
            // Each part numbers its vertices from 0, so after a part of 4 vertices, index 2 of the
            // next becomes 6.
            indices.AddRange(part.Mesh!.Indices.Select(index => first + index));
            vertices.AddRange(
                part.Mesh.Vertices.Select(vertex =>
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, toWorld),
                        Normal = Vector3.TransformNormal(vertex.Normal, toWorld).Normalized(),
                    }
                )
            );
        }
        return new([.. vertices], [.. indices]);
    }
}
