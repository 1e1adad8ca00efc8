namespace Mewbury.Content;

/// <summary>The pictures of a workshop's screen.</summary>
public sealed record WorkshopScreenRow(
    Building Building,
    string Backdrop,
    string Model,
    string SlotLock,
    string Food,
    string Emoticon
) : IColumnRow;

/// <summary>The pictures of a kind of craft building's screen.</summary>
public sealed record CraftScreenRow(
    UnitKind Kind,
    string Backdrop,
    string SlotBack,
    string SlotFront,
    string DoneBack,
    string DoneFront,
    string SlotLock,
    eUiTutorialGuideType Guide
) : IColumnRow;

/// <summary>What the character on a building's screen does and says.</summary>
public sealed record ScreenCharacterRow(
    int Index,
    int Building,
    int Kind,
    int Good,
    string Animation,
    string Line1,
    string Line2,
    string Line3,
    string LeftTool,
    string RightTool,
    int[][] Sounds
) : IColumnRow;

/// <summary>The character inside a producer, with up to six tools for each paw and six animations.</summary>
public sealed record WorkerRow(
    Building Building,
    int Character,
    string Name,
    string[] LeftTools,
    string[] RightTools,
    string[] Animations
);

/// <summary>A customer of the order board. They are numbered from 1, and number 100 offers the advert.</summary>
public sealed record CustomerRow(
    int Index,
    string Model,
    string Image,
    string OrderAnimation,
    string ReadyAnimation,
    string OrderMent,
    string ReadyMent,
    string Idle,
    double AniSpeed = 1,
    double Size = 1,
    double RotateY = 0
) : IKeyRow;

/// <summary>Writes the pictures and characters of the producers' and the order board's screens.</summary>
public static partial class ProducerScreenTables
{
    const int PosesOfAWorker = 6;

    static string[] Poses(string[] names) => names.Padded(PosesOfAWorker, Cells.None);

    [Table("FieldProductV2UiData")]
    static object WorkshopRows() =>
        Buildings
            .All.Where(building => building.Kind == UnitKind.Workshop)
            .Select(workshop => (Workshop: workshop, Input: workshop.Products[0].Ingredients[0].Good.Icon))
            .Select(row => new WorkshopScreenRow(
                row.Workshop,
                row.Workshop.Model,
                "I_stall_001",
                "hammer-and-wrench",
                row.Input,
                row.Input
            ));

    [Table("craft_ui")]
    static object CraftRows() => CraftScreens;

    [Table("ui_npc")]
    static object CharacterRows() => new[] { (ScreenCharacterRow[])[.. ProducerCharacters, .. DealerCharacters] };

    [Table("fieldunitchar")]
    static object WorkerRows() =>
        Workers.Columns(worker =>
            [
                worker.Building,
                worker.Character,
                worker.Name,
                .. Poses(worker.LeftTools),
                .. Poses(worker.RightTools),
                .. Poses(worker.Animations),
            ]
        );

    [Table("dragon_ani")]
    static object CustomerRows() => new { dragon_ani = Customers };
}
