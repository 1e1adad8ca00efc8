namespace Mewbury.Driver;

public sealed partial class Player
{
    public override void Wake()
    {
        Attend();
        if (!WatchesLevelUps)
            PassLevelUps();
        if (IsRunning && Game.IsInTown && Pointer.TouchCount == 0)
            UIMain.Current.ForceDelayTweenAlpha();
    }

    /// <summary>
    /// Whether a group of the buildings' and cats' balloons shows. The flying drops are left aside, and so is the
    /// citizens' talk, whose group is made only when someone first speaks.
    /// </summary>
    public bool SeesTownBalloons =>
        UiManager
            .Instance.GetHudRoot()
            .Children.Any(group =>
                group.Name
                    is not nameof(e_FieldBalloonGroup.FieldItemDropHUD)
                        and not nameof(e_FieldBalloonGroup.RewarItemEventDropHUD)
                        and not nameof(e_FieldBalloonGroup.SpeechBubbleHUD)
                && group.IsActive
                && group.Get<Panel>() is not { Alpha: 0 }
            );
}
