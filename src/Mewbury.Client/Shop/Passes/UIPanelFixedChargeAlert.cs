/*
 * Shows a pass's picture, name, closing line and time left. A caller takes the panel from Get,
 * then calls StartUI for a subscribed package or StartUINoAds for a no-ads one. Each looks up its
 * own data and hands it to Show, which fills the widgets that Layout made. The button closes the
 * alert and opens the store at its packages.
 */
namespace Mewbury.Client.Shop;

/// <summary>Says that a monthly package or a no-ads pass is about to end, and leads to the store for another.</summary>
public sealed class UIPanelFixedChargeAlert : ClosablePanel
{
    Sprite picture = null!;
    Label nameLabel = null!,
        lineLabel = null!,
        leftLabel = null!;

    public static UIPanelFixedChargeAlert Get() =>
        UiManager.Instance.Open<UIPanelFixedChargeAlert>(e_UiPanel.FixedChargeAlert);

    /// <summary>A monthly package, as its visitor brings it for the last days.</summary>
    public void StartUI(int uniqueIdx, int fieldCharIdx)
    {
        var tables = GameDataManager.Instance;
        // The subscription held gives the end time, and its packageIdx leads to the local data
        // with the picture and texts.
        var held = tables.gFixedChargePackge.subscribeFixedChargeList.Find(pass => pass.uniqueIdx == uniqueIdx);
        var shown = tables.GetFixedChargeLocalDataByPackageIdx(held.packageIdx);
        Show(shown.charTex, shown.title, shown.endComment, held.fixedChargeEndTime - Here.Now);
    }

    public void StartUINoAds(int index)
    {
        var package = AdManager.Instance.GetNoAdsPackageData(index);
        Show(
            package.package_img,
            package.package_name,
            package.endchar_ment,
            AdManager.Instance.GetEndTimeByNoAdsPackageDataIndex(index) - Here.Now
        );
    }

    void Show(string? icon, string? name, string? line, TimeSpan left)
    {
        // A null picture, name or line becomes an empty string here, so callers may pass table
        // values as they are.
        picture.SpriteName = icon ?? "";
        (nameLabel.Text, lineLabel.Text) = (name ?? "", line ?? "");
        // A pass that ended five minutes ago comes in as minus five minutes and is shown as zero.
        leftLabel.Text = Lang.Text(
            Texts.ShopEndsIn,
            GameUtilManager.Instance.GetStringTimeSpan_HM(left > TimeSpan.Zero ? left : TimeSpan.Zero, false)
        );
    }

    void OpenStore()
    {
        ExitBtnClick();
        UiManager.Instance.Open<UIPanelStore>(e_UiPanel.Store).Open(ePackageSubType.pacakge);
    }

    [Template(PanelNames.Folder + "UIPanelMonthlyPopup")]
    Node Layout() =>
        Popup(
            Texts.PassEnding,
            820,
            ExitBtnClick,
            picture = Icon(size: 150),
            nameLabel = Heading(),
            lineLabel = Paragraph(lines: 2, size: 30),
            Tag(out leftLabel, Tone.Info),
            Button(Texts.GoToStore, Tone.Go, OpenStore).Wide(380)
        );
}
