using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The clips of a basket.</summary>
public enum eCarrierActionType
{
    IDLE,
    PUT,
    DOWN,
    COUNT,
}

/// <summary>The name and speed of one of a basket's clips.</summary>
public readonly record struct sCarrierAnimation(string name, float speed);

/// <summary>The basket in which a cat carries goods.</summary>
public sealed class Carrier : Component
{
    public const string Path = "Zir/carrier";

    static readonly Vector3 OutOfSight = new(0, -5, 0);

    public ClipPlayer gAnimation = null!;
    public eCarrierActionType gCarrierActionType;
    public List<sCarrierAnimation> gCarrierAnimationList = [new("idle", 1), new("put", 1), new("down", 1)];

    /// <summary>The states of the clip player, each at the speed that its entry of the list gives.</summary>
    public List<ClipState> gAnimationStateList = [];

    /// <summary>Plays the clip of an action, when the basket has one of that name; otherwise nothing changes.</summary>
    public void PlayAnimation(eCarrierActionType action)
    {
        var entry = gCarrierAnimationList[action < eCarrierActionType.COUNT ? (int)action : 0];
        if (gAnimationStateList.Find(state => state.Name == entry.name) is not { } state)
            return;
        gCarrierActionType = action;
        gAnimation.Play(state.Name);
    }

    public void SetParent(Node? parent, Vector3 position) =>
        Node.HangOn(parent, parent.Exists() ? position : OutOfSight);

    protected override void OnCreated()
    {
        foreach (var state in gAnimation.States)
        {
            if (gCarrierAnimationList.Find(entry => entry.name == state.Name) is { name: not null } entry)
                state.Speed = entry.speed;
            gAnimationStateList.Add(state);
        }
    }

    [Template(Path)]
    Node Build()
    {
        var root = CatProps.Carrier.Build();
        gAnimation = root.Add<ClipPlayer>().With(CatProps.CarrierClips);
        return root;
    }
}
