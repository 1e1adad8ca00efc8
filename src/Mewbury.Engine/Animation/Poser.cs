/*
 * Gathers weighted clip samples in joints, one for each node and channel, and applies them
 * together. Callers Mix each clip of a frame and then Write once, which also clears the sums for
 * the next frame. Clips that move the same node and channel share a joint, and so share its rest
 * pose.
 */
namespace Mewbury.Engine;

/// <summary>Writes a blend of clips to a tree of nodes, and returns to rest what they no longer move.</summary>
sealed class Poser : ICopiedWithOwner
{
    readonly List<Joint> joints = [];
    readonly List<Binding> bindings = [];

    /// <summary>Looks for the tracks' nodes again; the rest poses already known are kept.</summary>
    public void Rebind() => bindings.Clear();

    /// <summary>
    /// Weights are expected to add up to 1 over a frame's calls. Drive is not blended: it runs in
    /// full for each clip mixed, so the last call has the final say.
    /// </summary>
    public void Mix(Node root, ClipState state, float weight)
    {
        var time = state.TimeInClip;
        var bound = Bind(root, state.Clip).Joints;
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Mix(state.Clip.Tracks[i].Sample(time), weight);
        state.Clip.Drive?.Invoke(root, time);
    }

    public void Write()
    {
        // By index: showing a node may start another clip, which binds more joints.
        for (var i = 0; i < joints.Count; i++)
            joints[i].Write();
    }

    Binding Bind(Node root, Clip clip)
    {
        // Clip is a record, so == would compare contents; identity is quicker and enough here.
        foreach (var known in bindings)
            if (ReferenceEquals(known.Clip, clip))
                return known;
        return AddBinding(root, clip);
    }

    Binding AddBinding(Node root, Clip clip)
    {
        // Joints stand in the order of the clip's tracks, with null where the node is missing, so
        // Mix can pair them by index.
        bindings.Add(new(clip, [.. clip.Tracks.Select(track => JointFor(root, track))]));
        return bindings[^1];
    }

    Joint? JointFor(Node root, Track track)
    {
        if ((track.NodeName.Length == 0 ? root : root.FindDeep(track.NodeName)) is not { } node)
            return null;
        // A second joint would take the node's present, already animated pose for its rest.
        var joint = joints.Find(known => known.Node == node && known.Channel == track.Channel);
        if (joint is null)
            joints.Add(joint = new Joint(node, track.Channel));
        return joint;
    }

    sealed record Binding(Clip Clip, Joint?[] Joints) : ICopiedWithOwner;

    sealed class Joint(Node node, Channel channel) : ICopiedWithOwner
    {
        readonly Quaternion restRotation = node.LocalRotation;
        readonly Vector3 rest = channel == Channel.Scale ? node.LocalScale : node.LocalPosition;
        /// <summary>
        /// The value that leaves the node at rest. A clip without a track for this joint thus
        /// counts as neutral for its share.
        /// </summary>
        readonly Vector3 neutral =
            channel == Channel.Scale || (channel == Channel.Visible && node.IsActive) ? Vector3.One : Vector3.Zero;
        Vector3 offset;
        bool isMixed;
        bool isAtRest = true;

        public Node Node => node;
        public Channel Channel => channel;

        public void Mix(Vector3 value, float weight)
        {
            // Scales of 1.5 at weight 0.4 and 1.2 at 0.6 add 0.2 + 0.12, giving 1.32.
            offset += (value - neutral) * weight;
            isMixed = true;
        }

        public void Write()
        {
            // The first Write without a Mix still goes on, with no offset, and so restores the
            // rest pose; later ones leave the node alone.
            if (!isMixed && isAtRest)
                return;
            var value = neutral + offset;
            (isAtRest, isMixed, offset) = (!isMixed, false, Vector3.Zero);
            if (channel == Channel.Position)
                node.LocalPosition = rest + value;
            else if (channel == Channel.Rotation)
                node.LocalRotation = restRotation * Rotations.Euler(value);
            else if (channel == Channel.Scale)
                node.LocalScale = rest * value;
            else
                node.SetActive(value.X > 0.5f);
        }
    }
}
