/*
 * Builds one place of the raid party: a stage for the cat's model and a plus sign with a caption
 * for the empty state, in a box that takes taps. Build returns the component for later calls and
 * hands the box out separately for the caller to position.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildRaidEnterCharPos
{
    public const float Width = 180;
    const float Height = 230;

    Node gHeroModelTrf = null!,
        gHeroSetObj = null!;
    Button gCharClickBtn = null!;

    public static GuildRaidEnterCharPos Build(UIPanelGuildRaidEnter screen, out Widget face)
    {
        var position = new GuildRaidEnterCharPos { gRaidEnterUI = screen };
        var empty = Column(6, Icon(Skin.Plus, 64).Tinted(Theme.Biscuit.Deep()), Outlined(Texts.DungeonSlotEmpty, 26));
        position.gHeroSetObj = empty.Node;
        var floor = Stage(Width, Height, UIPanelWithUICat.CatHeight);
        position.gHeroModelTrf = floor.Node;
        face = Box(Width, Height, floor.Node.Parent!.Require<Widget>().At(0, 0), empty.At(0, -10))
            .Tap(out position.gCharClickBtn, position.CharClick);
        face.Node.Add(position);
        return position;
    }
}
