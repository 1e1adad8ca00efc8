namespace Mewbury.Client.Town;

public sealed partial class UIBuildLevelUpPopup
{
    /// <summary>As many as the most that a castle level brings.</summary>
    public const int CastleTiles = 8;
    const float TileSize = 130;
    const float CastleTileSize = 100;

    Label titleLabel = null!,
        buildLabel = null!;
    Picture buildTexture = null!;
    BeforeAndAfter rewardWare = null!,
        rewradMerge = null!;
    CostRow mtrlTime = null!;
    Node rewardCatle = null!,
        rewardLab = null!;
    UIPanelCastleUpgradeBuildInfo[] castleInfoArr = null!;
    UIPanelLabUpgradeBuildInfo[] LabInfoArr = null!;
    TouchStructTip castleTipObj = null!,
        labTipObj = null!;

    [Template(PanelNames.Folder + "UIPanelBuildLevelUpPopup")]
    Node Layout()
    {
        var dialog = Popup(
                "",
                1000,
                null,
                Box(420, 300, Shine(440), buildTexture = Picture(300)),
                buildLabel = Heading(size: 46),
                Stack(
                        rewardWare = BeforeAndAfter.Build("package"),
                        rewradMerge = BeforeAndAfter.Build("icon_worker"),
                        mtrlTime = CostRow("stopwatch", 44),
                        // The castle's unlocks stand in one centred row rather than rows of three: the popup is wide
                        // enough for the most that a castle level brings.
                        rewardCatle = Row(
                                10,
                                castleInfoArr = Many(
                                    CastleTiles,
                                    _ => UnlockTile.Build<UIPanelCastleUpgradeBuildInfo>(CastleTileSize)
                                )
                            )
                            .Live(),
                        rewardLab = Row(
                                20,
                                LabInfoArr = Many(
                                    UIPanelLabUpgradeBuildInfo.PerLevel,
                                    _ => UnlockTile.Build<UIPanelLabUpgradeBuildInfo>(TileSize)
                                )
                            )
                            .Live()
                    )
                    // Only what the building brings takes room, so the window hugs a value row as it does a row of tiles.
                    .Hug(),
                Button(Texts.Ok, Tone.Go, UIBuildLevelUpPopupExit)
            )
            .Hugging();
        titleLabel = dialog.Title;
        castleTipObj = UnlockTile.TipOver(rewardCatle, castleInfoArr);
        labTipObj = UnlockTile.TipOver(rewardLab, LabInfoArr);
        return Animated(dialog.OnBackdrop(UIBuildLevelUpPopupExit));
    }
}
