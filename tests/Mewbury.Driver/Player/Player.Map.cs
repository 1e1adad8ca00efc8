using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The point of the town in the middle of the view.</summary>
    public Vector3 View => FieldInputManager.Instance.lookObject.Position;

    /// <summary>Half the view's height, in cells.</summary>
    public float Zoom => Camera.Main!.Size;

    /// <summary>Puts a cell in the middle of the view, as dragging there would.</summary>
    public void LookAt(int column, int row)
    {
        var town = FieldInputManager.Instance;
        town.lookObject.Position = town.target_pos = new(column, 0, -row);
        Step(2);
    }

    /// <summary>
    /// Moves the view so that a thing on the screen comes to a pixel, the mapping being straight, and tells how far
    /// from the pixel it came.
    /// </summary>
    public float Bring(Func<Vector2> thing, Vector2 goal)
    {
        var look = View;
        Vector2 Seen(Vector3 at)
        {
            var town = FieldInputManager.Instance;
            town.lookObject.Position = town.target_pos = at;
            Step(2);
            return thing();
        }
        var here = Seen(look);
        var (alongX, alongZ) = (Seen(look + Vector3.UnitX) - here, Seen(look + Vector3.UnitZ) - here);
        var miss = goal - here;
        var across = alongX.X * alongZ.Y - alongX.Y * alongZ.X;
        var x = (miss.X * alongZ.Y - miss.Y * alongZ.X) / across;
        var z = (alongX.X * miss.Y - alongX.Y * miss.X) / across;
        return Vector2.Distance(Seen(look + new Vector3(x, 0, z)), goal);
    }

    public void ZoomTo(float size)
    {
        Camera.Main!.Size = size;
        Step();
    }

    /// <summary>
    /// Turns the wheel over a part of the town that no widget covers, as a player does who comes closer or draws
    /// back: a balloon or a button under the pointer would take the wheel instead.
    /// </summary>
    public void Wheel(float notches) =>
        Scroll(UncoveredTown() ?? throw new JourneyFailure("Widgets cover the whole town."), notches);

    const int UncoveredTries = 50;

    /// <summary>A pixel where the town shows, with no widget over it; none while a screen or a veil covers it all.</summary>
    Vector2? UncoveredTown()
    {
        var attempts = new Random(FramesPlayed);
        return Enumerable
            .Range(0, UncoveredTries)
            .Select(_ => new Vector2(attempts.NextSingle(), attempts.NextSingle()) * Display.Size)
            .Cast<Vector2?>()
            .FirstOrDefault(pixel => Controls.At(pixel!.Value) is null);
    }

    /// <summary>
    /// Taps inside an area, beside its flag, where it offers its price or says what it still needs. A building, a cat or
    /// a balloon on the open land before it may hide that cell from the player, and would take the tap: the player then
    /// taps the nearest cell of the area that shows bare.
    /// </summary>
    public void TapArea(FogArea area)
    {
        var (column, row) = area.Flag;
        LookAt(column, row);
        Tap(BareCellOf(area));
    }

    /// <summary>The flag stands at an area's first block, this many cells from the area's inside.</summary>
    const int AreaTapOffset = 2;

    /// <summary>The area's cell nearest the one beside its flag that a tap reaches with nothing in front of it.</summary>
    static Target BareCellOf(FogArea area)
    {
        var (column, row) = area.Flag;
        var beside = new Vector2(column + AreaTapOffset, row + AreaTapOffset);
        var cells =
            from cellRow in Enumerable.Range(area.Rows.Start.Value, area.Rows.End.Value - area.Rows.Start.Value)
            from cellColumn in Enumerable.Range(
                area.Columns.Start.Value,
                area.Columns.End.Value - area.Columns.Start.Value
            )
            orderby Vector2.DistanceSquared(new(cellColumn, cellRow), beside)
            select Target.Cell(cellColumn, cellRow);
        return cells.FirstOrDefault(cell => cell.Locate() is { } pixel && FirstHit(pixel) is null)
            ?? Target.Cell((int)beside.X, (int)beside.Y);
    }

    /// <summary>Long enough for the woodcutters to clear an area.</summary>
    const float ClearingSeconds = 6;

    /// <summary>Clears an area that is on offer: taps it, pays its price, and watches the woodcutters.</summary>
    public void ClearArea(int index)
    {
        TapArea(FogAreas.Find(index) ?? throw new JourneyFailure($"There is no area {index}."));
        ConfirmPayment();
        Wait(ClearingSeconds);
        Settle();
    }

    /// <summary>Pays in the gem popup, and confirms when gems are due.</summary>
    public void ConfirmPayment()
    {
        Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the gem popup");
        var popup = UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!;
        Wait(0.5f);
        Tap(popup.okBtn);
        if (popup.Exists() && popup.confirmBtn.Node.IsActiveInTree)
            Tap(popup.confirmBtn);
    }

    /// <summary>The numbers of the areas that have been cleared.</summary>
    [Compared]
    public List<int> OpenAreas() =>
        FieldMapManager
            .Instance.fieldFogData._fieldAreaDic.Values.Where(area => area.fog_value == FogValue.Open)
            .Select(area => area.area_number)
            .ToList();
}
