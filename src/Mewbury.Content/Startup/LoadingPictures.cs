/*
 * Builds the loading screen's table from one list, pairing each building's model with its tip
 * behind a few values shared by the whole screen.
 */
namespace Mewbury.Content;

/// <summary>The pictures of the loading screen, each a building with a tip that goes with it.</summary>
public static class LoadingPictures
{
    const int SecondsPerPicture = 4;
    const int AnyLoad = 3;

    static readonly (Building Building, string Tip)[] All =
    [
        (Buildings.Windmill, "Wheat becomes flour, flour becomes bread, and each step is worth more."),
        (Buildings.Bakery, "Queue a few recipes before you go. The cats bake on while you are away."),
        (Buildings.Warehouse, "Warehouse full? Sell what you can spare, or upgrade it."),
        (Buildings.BoxCottage, "More houses bring more cats, and more cats can run more workshops."),
        (Buildings.OrderBoard, "Orders pay better than selling from the warehouse."),
        (Buildings.HenHouse, "Press and hold a building to move it somewhere sunnier."),
        (Buildings.CherryBlossom, "Decorations make your cats happy, and happy towns earn more."),
    ];

    /// <summary>
    /// The outer array goes by position: the seconds, the castle's model, the waking text, then the
    /// picture rows, so an inserted value shifts those behind it. Each row takes its model from the
    /// building, so a changed model follows here by itself; the three values between model and tip
    /// are the same for every picture.
    /// </summary>
    [Table("LoadingImgData")]
    static object Write() =>
        new object[]
        {
            SecondsPerPicture,
            Buildings.Castle.Model,
            "Waking the cats...",
            All.Columns(picture => [picture.Building.Model, AnyLoad, 0, GameConstants.NotOffered, picture.Tip]),
        };
}
