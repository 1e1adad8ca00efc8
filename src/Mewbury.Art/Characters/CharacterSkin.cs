namespace Mewbury.Art;

/// <summary>The changeable surface of a character: its coat, its eyes and its girth. Left alone, it blinks.</summary>
public sealed class CharacterSkin : Component
{
    const float BlinkSeconds = .14f;
    const double LeastGap = 1.8;
    const double MostGap = 4.5;

    readonly List<MeshVisual> fur = [];
    MeshVisual leftEye = null!;
    MeshVisual rightEye = null!;
    Node belly = null!;

    /// <summary>What the eyes return to after a blink.</summary>
    public Texture? OpenEyes { get; set; }

    /// <summary>Turn it off where game code works the eyes.</summary>
    public bool Blinks { get; set; } = true;

    public Texture? Coat
    {
        get => fur[0].Texture;
        set => fur.ForEach(part => part.Texture = value);
    }

    /// <summary>0 is slim; 0.3 is decidedly round.</summary>
    public float Fat
    {
        get => belly.LocalScale.X - 1;
        set => belly.LocalScale = new(1 + value, 1, 1 + value);
    }

    /// <summary>1 on the map, where the time of day colours the character, and 0 in panels.</summary>
    public float AmbientFactor
    {
        get => leftEye.AmbientFactor;
        set => Node.AllInChildren<MeshVisual>(includeInactive: true).ForEach(part => part.AmbientFactor = value);
    }

    public (Texture? Right, Texture? Left) Eyes
    {
        get => (rightEye.Texture, leftEye.Texture);
        set => (rightEye.Texture, leftEye.Texture) = value;
    }

    internal void Bind()
    {
        leftEye = Node.FindDeep(Bones.LeftEye)!.Require<MeshVisual>();
        rightEye = Node.FindDeep(Bones.RightEye)!.Require<MeshVisual>();
        belly = Node.FindDeep(Bones.Belly)!;
        var coat = belly.Require<MeshVisual>().Texture;
        fur.AddRange(Node.AllInChildren<MeshVisual>(includeInactive: true).Where(part => part.Texture == coat));
    }

    protected override void OnEnabled() => Run(Blink());

    System.Collections.IEnumerator Blink()
    {
        // Not from the world's dice: a blink must not change what a seeded run draws.
        int seed = World.Current.State<Blinkers>().Count++;
        var closed = CharacterRig.Eyes(CharacterRig.ClosedEyes);
        for (int round = 0; Blinks; round++)
        {
            Eyes = (OpenEyes, OpenEyes);
            yield return Wait.Seconds((float)Scatter.Between(LeastGap, MostGap, seed, round));
            if (Blinks)
                Eyes = (closed, closed);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    sealed class Blinkers
    {
        public int Count;
    }
}
