using Mewbury.Art;
using Mewbury.Client.Town;

namespace Mewbury.Client.Trade;

/// <summary>
/// The whale that bobs in the dock's pond: it is away while it carries a delivery of the player's own, and back when
/// the delivery is over, with the call of a whale that comes home. A friend's dock keeps its whale, whose trips this
/// town does not know.
/// </summary>
public sealed class DockWhale : Component
{
    static readonly string[] WhaleParts = [DockParts.Whale, DockParts.Spray];

    Node? shownOn;
    bool isShownAway;

    FieldUnit Dock => Node.Require<FieldUnitObject>().fieldUnit;

    static bool IsAtSea => Here.IsOwnTown && SocialShopManager.Instance.whaleDeliveryWaitTimeSpan > TimeSpan.Zero;

    protected override void OnUpdate()
    {
        // A new model, after an upgrade or a restart, has its whale at home until it is told otherwise.
        if (Dock.cur_Prefab is not { } model || (model == shownOn && IsAtSea == isShownAway))
            return;
        // The whale that swims home on the map calls out itself.
        if (model == shownOn && isShownAway && SocialShopManager.Whale is null)
            Sfx.Play(Sounds.SeaCreature);
        (shownOn, isShownAway) = (model, IsAtSea);
        foreach (var part in WhaleParts)
            model.FindDeep(part)?.SetActive(!isShownAway);
    }
}
