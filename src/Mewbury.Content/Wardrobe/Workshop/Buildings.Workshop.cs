namespace Mewbury.Content;

public static partial class Buildings
{
    /// <summary>The costume workshop: a tap on it opens the sewing room, where collected costumes are made again.</summary>
    public static readonly Building SewingWorkshop = new(
        57,
        "Sewing Workshop",
        "U_sewingworkshop_001",
        UnitKind.CostumeMake,
        2,
        2,
        "A seamstress cat sews again any costume that the town has ever owned, from threads, ribbons and pins."
    )
    {
        CopyLevels = [6],
        WaitsForCastle = false,
    };
}
