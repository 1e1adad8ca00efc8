using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>Long enough for every icon of a harvest to land.</summary>
    const float FlightSeconds = 3;

    public List<FieldUnit> Plots => Units.FindAll(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0);

    /// <summary>The screen of the shop that is open.</summary>
    public UIPanelThirdProductionScript ShopScreen =>
        UiManager.Instance.Shown<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)
        ?? throw new JourneyFailure("No shop's screen is open.");

    /// <summary>The middle of a unit's ground, which stays put while its model changes.</summary>
    public static Target GroundOf(FieldUnit unit) => unit.CellPosition + unit.HalfFootprint;

    /// <summary>A control by the good that is pictured on it.</summary>
    public static Target Item(Good good) =>
        new(
            $"the {good.Name}",
            () =>
                Node.Everywhere<Component>()
                    .Where(part => Shows(part, good.Index))
                    .Select(part => ((Target)part).Locate())
                    .FirstOrDefault(pixel => pixel is not null)
        );

    /// <summary>Where on a unit's model to try, as shares of its bounds, when its ground is hidden.</summary>
    static readonly Vector3[] UnitAims =
    [
        new(0.5f, 0.5f, 0.5f),
        new(0.5f, 0.9f, 0.5f),
        new(0.2f, 0.3f, 0.2f),
        new(0.8f, 0.3f, 0.8f),
    ];

    /// <summary>
    /// Where on a unit's ground to try, as shares of its footprint, when the middle is hidden: the middles of its four
    /// quarters. A plot lies flat, and a neighbour's photo over the plot behind may cover its
    /// middle.
    /// </summary>
    static readonly Vector3[] GroundAims =
    [
        new(0.75f, 0, 0.75f),
        new(0.25f, 0, 0.75f),
        new(0.75f, 0, 0.25f),
        new(0.25f, 0, 0.25f),
    ];

    /// <summary>
    /// A unit where a tap reaches it and nothing else: its ground, or else a part of its model or of its ground that
    /// stands clear of the balloons and photos over it and of the buildings in front of it. When none of these shows,
    /// the player taps the part of it that shows nearest its middle, as a beehive peeks over the castle in front of it
    /// or the edge of a plot out from under a list.
    /// </summary>
    public static Target Reachable(FieldUnit unit) =>
        new(
            $"the {unit._unit_DB.name}",
            () =>
                PlacesOn(unit)
                    .Select(place => place.Locate())
                    .FirstOrDefault(pixel => pixel is { } found && IsFirstHit(unit, found))
                ?? NearestShowingPart(unit)
        )
        {
            Hindrance = () => InFrontOf(unit),
        };

    /// <summary>How many points along each edge of a unit's ground and of its model's box the player looks at.</summary>
    const int PartsAlong = 6;

    /// <summary>
    /// The pixel nearest the middle of a unit's ground where a tap reaches the unit, among points all over its ground
    /// and its model, with no control over it and nothing of the town in front of it.
    /// </summary>
    static Vector2? NearestShowingPart(FieldUnit unit)
    {
        if (Camera.Main is not { } camera)
            return null;
        var middle = camera.WorldToScreen(unit.CellPosition + unit.HalfFootprint).XY();
        var pixels = PartsOf(unit)
            .Select(point => camera.WorldToScreen(point).XY())
            .Where(Controls.IsOnScreen)
            .OrderBy(pixel => Vector2.DistanceSquared(pixel, middle))
            .ToArray();
        var controls = new Node?[pixels.Length];
        UiInput.Current.HitTest(pixels, controls);
        for (var i = 0; i < pixels.Length; i++)
            if (controls[i] is null && IsFirstHit(unit, pixels[i]))
                return pixels[i];
        return null;
    }

    static IEnumerable<Vector3> PartsOf(FieldUnit unit)
    {
        var shares = Enumerable.Range(0, PartsAlong).Select(step => (step + 0.5f) / PartsAlong).ToArray();
        foreach (var x in shares)
        foreach (var z in shares)
            yield return unit.CellPosition + 2 * unit.HalfFootprint * new Vector3(x, 0, z);
        if (unit.Model.GetInChildren<Collider>() is not { WorldBounds: var bounds })
            yield break;
        foreach (var x in shares)
        foreach (var y in shares)
        foreach (var z in shares)
            yield return Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(x, y, z));
    }

    /// <summary>What hides the middle of a unit's ground from a tap: a control over it, or what a tap there meets first.</summary>
    static string? InFrontOf(FieldUnit unit)
    {
        var middle = unit.CellPosition + unit.HalfFootprint;
        if (Target.Hiding(middle) is { } hiding)
            return hiding;
        return HitInFrontOf(unit) is { } first ? $"{first.Node.Path} stands in front of it" : null;
    }

    /// <summary>
    /// The other units that taps on the places of a unit meet first, in the view as it is, the smallest first: what a
    /// player moves to see it, a tree before the castle.
    /// </summary>
    public static IEnumerable<FieldUnit> UnitsInFrontOf(FieldUnit unit) =>
        PlacesOn(unit)
            .Select(place => place.Locate() is { } pixel ? FirstHit(pixel)?.Unit()?.fieldUnit : null)
            .OfType<FieldUnit>()
            .Where(other => other != unit)
            .Distinct()
            .OrderBy(other => other._unit_DB.build_size_x * other._unit_DB.build_size_z);

    static RayHit? HitInFrontOf(FieldUnit unit) =>
        GroundOf(unit).Locate() is { } pixel && FirstHit(pixel) is { } first && first.Unit()?.fieldUnit != unit
            ? first
            : null;

    static IEnumerable<Target> PlacesOn(FieldUnit unit)
    {
        yield return GroundOf(unit);
        if (unit.Model.GetInChildren<Collider>() is { WorldBounds: var bounds })
            foreach (var aim in UnitAims)
                yield return Vector3.Lerp(bounds.Min, bounds.Max, aim);
        foreach (var aim in GroundAims)
            yield return unit.CellPosition + 2 * unit.HalfFootprint * aim;
    }

    /// <summary>
    /// Whether a tap on a pixel would reach the unit before a cat, a visitor or another unit. The town offers a press
    /// to what the pointer meets in the order that the player sees it, past the ground and the toys that let it through.
    /// </summary>
    static bool IsFirstHit(FieldUnit unit, Vector2 pixel) => FirstHit(pixel)?.Unit()?.fieldUnit == unit;

    static RayHit? FirstHit(Vector2 pixel)
    {
        foreach (var hit in TownColliders.AsSeen(FieldInputManager.Instance.cur_camera.RayThrough(pixel)))
            if (hit.Node.Tag != TownScene.GroundTag && !hit.Is(TownColliders.TouchObject))
                return hit;
        return null;
    }

    /// <summary>Brings a unit into view, taps it, and waits for what opens.</summary>
    public void Visit(FieldUnit unit)
    {
        LookAt(unit.pos_x + 1, unit.pos_z + 1);
        Tap(Reachable(unit));
        Wait(1);
    }

    /// <summary>
    /// Opens a workshop's stall screen in code, since no control of the town opens it (a tap on the workshop opens its
    /// drag ring), and lets it settle.
    /// </summary>
    public UIPanelProductV2 OpenStalls(FieldUnit workshop)
    {
        var screen = UiManager.Instance.Open<UIPanelProductV2>(e_UiPanel.ProductV2);
        screen.StartUIPanelProductV2(workshop);
        Wait(0.5f);
        return screen;
    }

    /// <summary>The windmill's stalls, open, with a flour made in the first and waiting to be collected.</summary>
    public FieldUnit FlourReadyInTheFirstStall()
    {
        var mill = Unit(Buildings.Windmill);
        OpenStalls(mill);
        Drag("Input", "stall 1");
        Skip(TimeSpan.FromSeconds(Goods.Flour.Seconds + 1));
        return mill;
    }

    /// <summary>
    /// Drags a seed over plots, beginning with the first. Each is met where a tap would reach it, as the first is when
    /// its ring is opened: a balloon over the middle of a plot leaves the rest of it to the sweep.
    /// </summary>
    public void Sow(Good crop, params FieldUnit[] plots)
    {
        Visit(plots[0]);
        TurnTheRingTo(crop);
        Drag(Item(crop), Array.ConvertAll(plots, Reachable));
    }

    /// <summary>
    /// A drag as quick as a flick, in three frames: from a control onto the first plot, then at once past the far side
    /// of the second, so that no frame finds the pointer over the second.
    /// </summary>
    public void Flick(Target from, FieldUnit first, FieldUnit second)
    {
        var (onFirst, onSecond) = (PixelOn(first), PixelOn(second));
        Press(from);
        foreach (var point in new[] { onFirst, onSecond + (onSecond - onFirst) })
        {
            World.Input.MoveTo(point);
            Step();
        }
        Release();
    }

    static Vector2 PixelOn(FieldUnit unit) =>
        GroundOf(unit).Locate() ?? throw new JourneyFailure($"The {unit._unit_DB.name} is out of sight.");

    /// <summary>The ring of seeds shows a page of them at a time; its arrow turns to the next.</summary>
    void TurnTheRingTo(Good crop)
    {
        const int mostPages = 6;
        for (int page = 0; page < mostPages && !CanReach(Item(crop)) && CanReach("Arrow_next"); page++)
        {
            Tap("Arrow_next");
            Wait(0.5f);
        }
    }

    /// <summary>
    /// Starts the first product of a plot, pen or workshop. An orchard needs no starting. The product is dropped on
    /// whatever part of the building shows, since the balloon of a neighbour may hang over the middle of its ground.
    /// </summary>
    public void Produce(FieldUnit unit)
    {
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V10)
            return;
        Visit(unit);
        Drag(
            unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2 ? "ProductV2ItemDrag" : "ProductItemDrag",
            Reachable(unit)
        );
        Wait(1);
    }

    /// <summary>Starts one run of a good where it is made: a seed on a plot, a product on a pen's or workshop's ring, a recipe in a shop.</summary>
    public void Make(Good good, FieldUnit maker)
    {
        switch (maker.unit_type)
        {
            case FIELD_UNIT_TYPE.FIELD_FACTORY_V0:
                Sow(good, maker);
                break;
            case FIELD_UNIT_TYPE.FIELD_FACTORY_V1:
                Produce(maker);
                break;
            case var crafts when crafts.IsCraftStore():
                Visit(maker);
                QueueOn(good, CraftScreen.productBottomItem[0]);
                Back();
                break;
            case var queued when queued.HasQueue():
                Visit(maker);
                Queue(good);
                Back();
                break;
            default:
                Visit(maker);
                Drag(Item(good), Reachable(maker));
                Wait(1);
                break;
        }
    }

    /// <summary>Sweeps the tool over plots or orchards; anything else is collected by a tap.</summary>
    public void Harvest(params FieldUnit[] units)
    {
        Visit(units[0]);
        if (units[0].unit_type.IsHarvestedByDrag())
            Drag("ProductItemDrag", Array.ConvertAll(units, Reachable));
        Wait(FlightSeconds);
        Settle();
    }

    /// <summary>Taps the balloon over a pen, workshop or shop that has something ready, and lets it fly home.</summary>
    public void Collect(FieldUnit unit)
    {
        LookAt(unit.pos_x + 1, unit.pos_z + 1);
        Until(() => unit.ProductItemBalloon.Exists(), $"the {unit._unit_DB.name} shows what is ready");
        Tap(unit.ProductItemBalloon!);
        // A shop or a craft building opens on its slots, and the finished one is tapped there.
        if (unit.unit_type.IsCraftStore())
        {
            Tap(Finished(CraftScreen.productBottomItem, slot => slot.slotState == CraftSlotState.Complete));
            Wait(FlightSeconds);
            Back();
        }
        else if (unit.unit_type.HasQueue())
        {
            Until(() => UiManager.Instance.IsShown(e_UiPanel.ThirdProduction), "the shop's screen");
            Tap(Finished(ShopScreen.productBottomItem, slot => slot.SlotState == ThirdSlotState.Complete));
            Wait(FlightSeconds);
            Back();
        }
        Wait(FlightSeconds);
        Settle();
    }

    /// <summary>The first slot whose run is done: a run ends in whichever slot it was queued into.</summary>
    static T Finished<T>(T[] slots, Func<T, bool> isDone)
        where T : Component =>
        slots.FirstOrDefault(isDone) ?? throw new JourneyFailure("No slot of the screen is finished.");

    /// <summary>In the warehouse's screen, sells what the cell's tooltip offers of a good: half of the stock at first.</summary>
    public void Sell(Good good)
    {
        Tap(Item(good));
        Tap("Sell");
        Wait(1);
    }

    /// <summary>Drags a recipe onto the slots of the open shop.</summary>
    public void Queue(Good good) => QueueOn(good, "slot 1");

    void QueueOn(Good good, Target slots)
    {
        Drag(Item(good), slots);
        Wait(1.5f);
    }

    /// <summary>The screen of a craft building, once it has opened.</summary>
    UIAdvCraftProduction CraftScreen
    {
        get
        {
            Until(() => UiManager.Instance.IsShown(e_UiPanel.AdvCraftProduction), "the craft building's screen");
            return UiManager.Instance.Shown<UIAdvCraftProduction>(e_UiPanel.AdvCraftProduction)!;
        }
    }

    /// <summary>Chooses a cat for the workshop or shop that is open.</summary>
    public void Employ(Cat cat)
    {
        Tap(CanReach("Off") ? "Off" : "On");
        Wait(0.5f);
        // The list first shows only the cats that work nowhere; one that works elsewhere moves here.
        if (!CanReach(cat.Name))
        {
            Tap(Lang.Text(Texts.OnlyFreeCats));
            Wait(0.5f);
        }
        Tap(cat.Name);
        Wait(0.5f);
        Tap("OK");
        Wait(0.5f);
    }

    static bool Shows(Component part, int material) =>
        part switch
        {
            ProductV1DragDropItem seed => seed.farmProductIndex == material,
            ProductDragDropItemV2 product => product.gItemData.material_index == material,
            ProductV3DragDropItem recipe => recipe.leftItemPrefabScript.itemData.material_index == material,
            ProductAdvCraftDragDropItem craft => craft.leftItemPrefabScript.itemData.material_index == material,
            WareItem cell => cell.wareMtrl.material_index == material,
            _ => false,
        };

    [AtRest]
    void NoSweepIsLeftRunning()
    {
        if (
            FieldInputManager.Existing?.selectObj.editMode is e_EditMode.Seeding or e_EditMode.Havesting
            && !Pointer.IsHeld()
        )
            Report("The town is still sowing or harvesting.");
    }
}
