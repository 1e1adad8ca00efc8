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
}
