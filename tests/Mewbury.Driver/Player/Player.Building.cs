using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    static FieldUnit? Lifted => FieldInputManager.Instance.selectObj.fieldUnitObject?.fieldUnit;

    /// <summary>Buys a building in the shop and places it; a chain of decorations is ended after the first.</summary>
    public FieldUnit Build(Building building, int x, int z, int rotation = 0)
    {
        var unit = Choose(building);
        Carry(x, z);
        if (rotation != 0)
            Tap("Turn");
        return SetDown(unit, building);
    }

    /// <summary>Buys a building and leaves it where the shop sets it down, or else on the nearest free spot.</summary>
    public FieldUnit BuildAnywhere(Building building)
    {
        var unit = Choose(building);
        if (!TownOverlays.EditBar.IsOkEnabled)
        {
            var (x, z) =
                FreeSpotNear(unit._unit_DB, unit.pos_x, unit.pos_z, unit.rotate_y, unit.pos_y)
                ?? throw new JourneyFailure($"The open land has no room for the {building.Name}.");
            Carry(x, z);
        }
        return SetDown(unit, building);
    }

    /// <summary>Sets a bought building down where it stands; a chain of decorations is ended after the first.</summary>
    FieldUnit SetDown(FieldUnit unit, Building building)
    {
        Tap("OK");
        if (building.IsDecoration)
            LeaveShopFromEdit();
        Wait(0.5f);
        return unit;
    }

    /// <summary>
    /// Brings a unit that nearer ones hide in the view as it is into view as a player does: the smallest of them that
    /// has room elsewhere is carried to the free spot nearest the middle of the map that lies well away from the hidden
    /// unit.
    /// </summary>
    public void ClearTheViewOf(FieldUnit hidden)
    {
        var (nearer, spot) = SpotsAside(hidden).FirstOrDefault(aside => aside.Spot is not null);
        if (nearer is null)
            throw new JourneyFailure($"Nothing that hides the {hidden._unit_DB.name} has room elsewhere.");
        PickUp(nearer);
        Carry(spot!.Value.X, spot.Value.Z);
        Tap("OK");
        Tap("Done");
        Wait(0.5f);
    }

    /// <summary>Whether something that hides a unit in the view as it is could be carried aside.</summary>
    public static bool CanClearTheViewOf(FieldUnit hidden) => SpotsAside(hidden).Any(aside => aside.Spot is not null);

    /// <summary>
    /// The units in front of a hidden one that can be lifted in the view as it is, each with the spot well away from it
    /// that it could go to.
    /// </summary>
    static IEnumerable<(FieldUnit Unit, (int X, int Z)? Spot)> SpotsAside(FieldUnit hidden)
    {
        var map = FieldMapManager.Instance;
        bool isClear(int x, int z) =>
            Math.Abs(x - hidden.pos_x) > ClearanceOfAHiddenUnit || Math.Abs(z - hidden.pos_z) > ClearanceOfAHiddenUnit;
        return UnitsInFrontOf(hidden)
            .Where(unit => unit._unit_DB.moving != 0 && Reachable(unit).Locate() is not null)
            .Select(unit =>
                (
                    unit,
                    FreeSpotNear(
                        unit._unit_DB,
                        map.Get_MapWidth() / 2,
                        map.Get_MapHeight() / 2,
                        unit.rotate_y,
                        unit.pos_y,
                        isClear
                    )
                )
            );
    }

    /// <summary>The cells on either side of a hidden unit where what hid it is not put down again.</summary>
    const int ClearanceOfAHiddenUnit = 8;

    /// <summary>Whether the open land has a spot anywhere where a building would turn the grid green.</summary>
    public static bool HasRoomFor(Building building)
    {
        var map = FieldMapManager.Instance;
        var row = FieldUnitManager.Instance.GetFieldUnitDataByIndex(building.Index);
        return FreeSpotNear(row, map.Get_MapWidth() / 2, map.Get_MapHeight() / 2, rotation: 0) is not null;
    }

    /// <summary>The nearest spot where a unit would turn the grid green, looking outward ring by ring over the map.</summary>
    static (int X, int Z)? FreeSpotNear(
        FieldUnitData_DB row,
        int column,
        int line,
        int rotation,
        int height = 0,
        Func<int, int, bool>? isClear = null
    )
    {
        var map = FieldMapManager.Instance;
        var grid = FieldBuildGrid.Instance;
        Func<Vector3, int, int, int, int, bool> isFree =
            row.pivot_check == 1 ? grid.Is_Even_BuidableArea : grid.Is_BuidableArea;
        int farthest = Math.Max(map.Get_MapWidth(), map.Get_MapHeight());
        for (int ring = 1; ring <= farthest; ring++)
        for (int dx = -ring; dx <= ring; dx++)
        for (int dz = -ring; dz <= ring; dz++)
        {
            var (x, z) = (column + dx, line + dz);
            if (
                Math.Max(Math.Abs(dx), Math.Abs(dz)) == ring
                && (isClear?.Invoke(x, z) ?? true)
                && isFree(new(x, height, -z), row.build_size_x, row.build_size_z, rotation, row.ground)
            )
                return (x, z);
        }
        return null;
    }

    /// <summary>Opens the shop at the page that has a building's card.</summary>
    public void Browse(Building building)
    {
        Tap("Build");
        string[] way = building.Tab switch
        {
            _ when building.IsDecoration =>
            [
                "Decor",
                DecorThemes.All.Single(theme => theme.Theme == building.Theme).Name,
            ],
            ShopTab.Houses or ShopTab.MergeHouses => ["Homes"],
            ShopTab.Public => ["Menu_2"],
            ShopTab.Fields => ["agriToggle"],
            ShopTab.Labs => ["Labs"],
            ShopTab.Workshops => ["dairyToggle"],
            ShopTab.Crafts => ["produceToggle"],
            ShopTab.Resources => ["resToggle"],
            ShopTab.Shops => ["comToggle"],
            _ => [],
        };
        TapAll(way);
        Wait(0.5f);
        // The card itself is looked for: the name may also stand elsewhere, as in a quest that asks for the building.
        foreach (var notches in (int[])[1, -1])
            for (var turn = 0; turn < NotchesAlongATab && !CanReach(building.Name); turn++)
                Scroll(new System.Numerics.Vector2(Display.Width, Display.Height) / 2, notches);
    }

    /// <summary>Enough turns of the wheel to pass along the longest tab of the shop, of some thirty cards.</summary>
    const int NotchesAlongATab = 60;

    /// <summary>Has the shop show only a building's outline, whose balloon over an object of the map tells how to get it.</summary>
    public static void ShowOnlyInOutline(Building building, int eventObject, string howToGet)
    {
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(building.Index)!;
        (row.silhouette, row.eventunit_index, row.baloon_text1, row.baloon_text2) = (
            0,
            eventObject,
            howToGet,
            howToGet
        );
    }

    /// <summary>Taps a building's card in the shop, and waits for the shop to close.</summary>
    public void TapInShop(Building building)
    {
        Browse(building);
        Tap(building.Name);
        Until(() => !OpenScreens.Contains(e_UiPanel.Building), "the shop closes");
        Settle();
    }

    /// <summary>Takes a building from the shop into edit mode.</summary>
    public FieldUnit Choose(Building building)
    {
        Browse(building);
        Tap(building.Name);
        Until(() => Lifted != null, $"the {building.Name} is in edit mode");
        Wait(1);
        return Lifted!;
    }

    public void Lift(FieldUnit unit)
    {
        LookAt(unit.pos_x, unit.pos_z);
        PickUp(unit);
    }

    /// <summary>Lifts a unit in the view as it is.</summary>
    void PickUp(FieldUnit unit)
    {
        Hold(
            unit.unit_type == FIELD_UNIT_TYPE.FIELD_ROAD ? Target.Cell(unit.pos_x, unit.pos_z) : Reachable(unit),
            seconds: 2
        );
        Until(() => Lifted == unit, "the unit is lifted");
    }

    /// <summary>Brings the lifted unit to a cell: by a tap there, or by dragging when it is near.</summary>
    public void Carry(int x, int z)
    {
        LookAt(x, z);
        Wait(0.2f);
        var handle = UiRoot.WorldToScreen(TownOverlays.EditArea.Position.XY());
        var way =
            Camera.Main!.WorldToScreen(new(x + 0.5f, 0, -z - 0.5f)) - Camera.Main.WorldToScreen(Lifted!.CellPosition);
        if (Controls.At(handle) == TownOverlays.EditArea)
            Drag(handle, handle + way.XY());
        else
            TapUntilThere(x, z);
        Until(() => (Lifted!.pos_x, Lifted.pos_z) == (x, z), $"the unit is at {x},{z}", 2);
    }

    /// <summary>Taps a cell for the lifted unit, and again while a tap has not brought it there, as a player taps once more.</summary>
    void TapUntilThere(int x, int z)
    {
        for (int tap = 0; tap < TapsToCarry && (Lifted!.pos_x, Lifted.pos_z) != (x, z); tap++)
        {
            Tap(Target.Cell(x, z));
            Wait(0.5f);
        }
    }

    const int TapsToCarry = 3;

    public void TapAll(params string[] targets) => Array.ForEach(targets, target => Tap(target));

    /// <summary>The button that pays in the gem popup.</summary>
    public Target GemPopupButton =>
        new(
            "the gem popup's price",
            () =>
                UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash) is { } popup
                    ? ((Target)$"{popup.needCash}").Locate()
                    : null
        );

    /// <summary>Taps through whatever is told until a text shows.</summary>
    public void ReadOn(string until)
    {
        for (var taps = 0; taps < 30 && !Sees(until); taps++)
        {
            Tap(new System.Numerics.Vector2(Display.Width, Display.Height) / 2);
            Wait(1);
        }
        WaitFor(until);
    }

    public void LeaveShopFromEdit()
    {
        Tap("Cancel");
        Tap("UnitShopExit");
        Wait(0.5f);
    }

    /// <summary>Builds at a place and pays gems to finish it, until the button that opens it stands over it.</summary>
    public FieldUnit BuildFinished(Building building, int x, int z)
    {
        var unit = Build(building, x, z);
        HurryBuilding(unit);
        Until(() => unit.BuildOKIcon.Exists(), $"the {unit._unit_DB.name} is finished");
        return unit;
    }

    /// <summary>From the castle, buys a building wherever it fits, pays gems to finish it, and opens it.</summary>
    public FieldUnit BuildAndOpen(Building building)
    {
        var castle = Unit(Buildings.Castle);
        LookAt(castle.pos_x, castle.pos_z);
        var unit = BuildAnywhere(building);
        HurryBuilding(unit);
        OpenBuilding(unit);
        return unit;
    }

    /// <summary>Pays gems to finish a construction. Unless told to wait, it stops on the frame that asks the server.</summary>
    public void HurryBuilding(FieldUnit unit, bool awaitReply = true)
    {
        if (!CanReach("CompleteButton"))
        {
            LookAt(unit.pos_x, unit.pos_z);
            Tap(unit.cur_StagePrefab!);
        }
        Tap("CompleteButton");
        if (awaitReply)
        {
            Tap("CompleteButton");
            return;
        }
        Press("CompleteButton");
        World.Input.Release();
        Step();
    }

    /// <summary>A finished building has no button for it, so it is turned as the button would.</summary>
    public void Turn(FieldUnit unit)
    {
        Lift(unit);
        if (unit.unit_type.IsDecoration())
            Tap("Turn");
        else
            FieldInputManager.Instance.Roatate_SelectObject(true);
        Tap("OK");
        Tap("Done");
    }

    /// <summary>Raises a unit's level with what is in stock, and dismisses the news.</summary>
    public void Upgrade(FieldUnit unit)
    {
        var level = unit.level + 1;
        StartUpgrade(unit);
        Until(() => unit.level == level && CanReach("OK"), "the upgrade ends");
        if (!UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp))
            throw new JourneyFailure("The news of the new level does not show.");
        Wait(0.5f);
        Tap("OK");
        Wait(0.5f);
    }

    /// <summary>Pays for a unit's next level, or merges it, and leaves the news to come.</summary>
    public void StartUpgrade(FieldUnit unit)
    {
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_MERGE)
        {
            OpenUpgradeScreen(unit);
            Tap("UpgradeButton");
            Tap("Merge");
        }
        else
        {
            OpenUpgradeScreen(unit);
            Drag("Cost", UpgradeScreen.DropAreaName);
        }
    }

    /// <summary>
    /// The warehouse has an upgrade button on its own screen, and a building that merges opens its merge screen when it
    /// is tapped. Any other building's upgrade screen is opened as the upgrade balloon over it would open it, in code:
    /// no tap reaches a workshop's or a shop's, as nothing shows the balloon, their learn button opens the recipe book,
    /// which levels the building up itself, the castle's list of buildings ready to upgrade waits behind a button that
    /// the castle never shows, and a quest's link to their upgrade leads to their own screen.
    /// </summary>
    public void OpenUpgradeScreen(FieldUnit unit)
    {
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_MERGE)
        {
            LookAt(unit.pos_x, unit.pos_z);
            Tap(unit.Model);
            Until(() => UiManager.Instance.IsShown(e_UiPanel.Merge), "the merge screen opens");
            return;
        }
        if (unit.unit_type != FIELD_UNIT_TYPE.FIELD_STORAGE)
        {
            UiManager.Instance.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(unit, true);
            return;
        }
        Visit(unit);
        Tap("Upgrade");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.Upgrade), "the upgrade screen opens");
    }

    public void Store(FieldUnit decoration) => Edit(decoration, "Store");

    /// <summary>A lifted unit is not yet anywhere, so its move is called off before the town is compared.</summary>
    void PutBack()
    {
        if (Game.IsInTown && FieldInputManager.Instance.selectObj.editMode is e_EditMode.Reposition or e_EditMode.Buy)
            FieldInputManager.Instance.Close_EditUI_CANCEL(0, false);
    }

    /// <summary>Lifts a unit, taps some buttons of the edit bar, and leaves edit mode.</summary>
    public void Edit(FieldUnit unit, params string[] buttons)
    {
        Lift(unit);
        TapAll(buttons);
        Tap("Done");
    }
}
