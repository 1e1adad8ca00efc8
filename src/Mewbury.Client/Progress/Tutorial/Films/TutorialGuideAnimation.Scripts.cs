/*
 * Acts out the films as lazy sequences of pauses. Loop draws one pause at a time, so the code
 * after a yield runs once that wait is over, while tweens started before it go on. A pass begins
 * with models, things and cells hidden, but with the positions, scales and colours that the last
 * pass left, so a script has to show what it needs and set its own starting values. Many pauses
 * add up to the length of a slide, so the two have to be changed together.
 */
namespace Mewbury.Client.Progress;

// The choreography. A script yields the seconds between its moves; its numbers are positions in actObjList.
public sealed partial class TutorialGuideAnimation
{
    const float CowGap = 240;
    const int MovedUnit = 5;

    static readonly Color Pressed = new(0.5f, 0.5f, 0.5f);

    IEnumerable<float> Farm(bool sows)
    {
        // The steps have to be enumerated and passed on, since calling the iterator alone would
        // run none of them.
        foreach (float pause in TapToOpenTray(56, 0.5f))
            yield return pause;
        Swap(3, 4);
        Put(4, sows ? new(9, 236) : new(-57, 187));
        if (sows)
        {
            Slide(7, new(43, -54), new(0, 60));
            SetLabelAll("2");
        }
        yield return 0.3f;
        // The slide starts from where the tool is now. Its 0.3 seconds equal the two pauses before
        // the next slide, so the tool reaches the first plot before it heads for the second.
        SlideOn(4, new(101, -36), 0.3f);
        yield return 0.1f;
        if (sows)
            SetLabelAll("1");
        yield return 0.2f;
        // The tray keeps its scale of zero after it is hidden, and the PopIn in TapToOpenTray
        // brings it back in the next pass.
        Shrink(2);
        SlideOn(4, new(-137, -207), 0.4f);
        yield return 0.1f;
        Rise(5, new(105, 47), popsIn: !sows);
        yield return 0.1f;
        if (sows)
            SetLabelAll("0");
        Rise(6, new(-73, -70), popsIn: !sows, 1, 0.5f);
        yield return 0.1f;
        Hide(2);
        yield return 0.2f;
        Hide(4);
        yield return 1.2f;
    }

    IEnumerable<float> BrickHouse()
    {
        foreach (float pause in TapToOpenTray(0, 1.4f))
            yield return pause;
        // Once the resting egg is hidden, the faint picture behind it stays in the tray.
        Hide(3);
        Slide(4, new(-165, 187), new(0, -36), 0.4f);
        yield return 0.3f;
        Shrink(2);
        yield return 0.2f;
        Hide(4);
        yield return 0.3f;
        Hide(2);
        yield return 1;
    }

    /// <summary>
    /// Expects 0 to be the scene, 1 the hand, 2 the tray and 3 the thing in it. The hand taps at x,
    /// and lookSeconds is how long the open tray is shown before the caller goes on.
    /// </summary>
    IEnumerable<float> TapToOpenTray(float x, float lookSeconds)
    {
        // Thing 3 lies in the tray, which is still hidden, so it is not seen until the tray opens.
        Show(3, 0);
        yield return 0.5f;
        Slide(1, new(x, 85), new(x, 30));
        yield return 0.3f;
        Slide(1, new(x, 30), new(x, 85));
        yield return 0.2f;
        Swap(1, 2);
        PopIn(2);
        yield return lookSeconds;
    }

    IEnumerable<float> Bakery()
    {
        var (oven, slot, glow) = (actModelList[0], actModelList[1], actModelList[2]);
        SetShown([oven, slot], true);
        oven.GetOrAdd<BuildingInAniController>().BuildingInAniStart("I_Bakery_Idle01", true);
        Put(0, new(-454, 255));
        yield return 0.4f;
        // The 0.7 seconds equal the next two pauses, so the bread is over the slot when thing 1
        // takes its place there.
        SlideOn(0, new(0, -120), 0.7f);
        yield return 0.1f;
        StartTweenScale(slot, Vector3.One, new(1.05f));
        glow.SetActive(true);
        yield return 0.6f;
        slot.Get<ScaleTween>()?.Enabled = false;
        glow.SetActive(false);
        Swap(0, 1);
        Vanish(2, new(0, 300), default);
        oven.GetOrAdd<BuildingInAniController>().BuildingInAniStart("I_Bakery_Action", true);
        yield return 2;
    }

    IEnumerable<float> CowProduct()
    {
        ShowCows(Waiting);
        SetLabelAll("7");
        Show(0);
        // The resting wheat's position is relative to the sack, so the sack's own is added: (0, 0)
        // and (-680, 150) give the start of the carried wheat, which lies directly in the set.
        var sack = (actObjList[0].LocalPosition + actObjList[0].Parent!.LocalPosition).XY();
        yield return 0.4f;
        Swap(0, 2);
        Slide(1, sack, new(-482, -120), 0.6f);
        yield return 0.3f;
        Feed(0);
        yield return 0.3f;
        // The 0.8 seconds equal the four pauses up to the hiding of the hand, so the wheat gets to
        // the last cow, at x 0, before it goes back.
        Slide(1, new(-482, -120), new(0, -120), 0.8f);
        yield return 0.2f;
        Show(3);
        Feed(1);
        yield return 0.4f;
        Feed(2);
        yield return 0.1f;
        Show(5);
        yield return 0.1f;
        Hide(2);
        Slide(1, new(0, -120), sack, 0.3f);
        yield return 0.2f;
        Show(7);
        yield return 0.1f;
        Swap(1, 0);
        yield return 1.4f;
    }

    /// <summary>
    /// Cow 0 takes wheat 4 and sets the labels to 6; cow 2 takes wheat 8 and sets them to 4. The
    /// count comes from the cow's number, so the cows have to be fed in order for it to run down
    /// from 7.
    /// </summary>
    void Feed(int cow)
    {
        UpdateCowModelAni(actModelList[cow], Chewing);
        Vanish(4 + 2 * cow, new(CowX(cow), 160), new(CowX(cow), -140));
        SetLabelAll($"{6 - cow}");
    }

    IEnumerable<float> CowHarvest()
    {
        ShowCows(Finished);
        Show(2, 4, 6);
        yield return 0.4f;
        // The basket passes the cows in 1 second, the sum of 0.2 and the three pauses of the loop,
        // and is hidden when it arrives.
        Slide(0, new(-740, -80), new(0, -80), 1);
        yield return 0.2f;
        foreach (var (cow, pause) in ((float[])[0.3f, 0.3f, 0.2f]).Index())
        {
            Hide(2 + 2 * cow);
            UpdateCowModelAni(actModelList[cow], Waiting);
            Vanish(1 + 2 * cow, new(CowX(cow), -140), new(CowX(cow), 160));
            yield return pause;
        }
        Hide(0);
        yield return 1.4f;
    }

    /// <summary>
    /// Cows 0, 1 and 2 stand at -480, -240 and 0.
    /// </summary>
    static float CowX(int cow) => (cow - 2) * CowGap;

    void ShowCows(int look)
    {
        SetShown(actModelList, true);
        Array.ForEach(actModelList, cow => UpdateCowModelAni(cow, look));
    }

    /// <summary>
    /// Concat is lazy, so Carry does not begin until Lift has run out, nor SetDown until Carry has.
    /// </summary>
    IEnumerable<float> Reposition() => Lift().Concat(Carry()).Concat(SetDown());

    IEnumerable<float> Lift()
    {
        actModelList[0].SetActive(true);
        // The last pass left the house two steps away.
        actModelList[0].LocalPosition = Vector3.Zero;
        Show(5);
        if (FieldUnitManager.Instance._fieldUnitShop_DB.TryGetValue(MovedUnit, out var row))
            SetLabelAll(row.name);
        yield return 0.2f;
        Press(2);
        yield return 0.3f;
        Show(0);
        StartTweenAlpha(actObjList[0], 0, 1, 0.2f);
        // With no duration given, the ring fills in the 0.8 seconds set in MovingSet, which is
        // also the next pause.
        StartTweenFill(actObjList[0], 0, 1);
        yield return 0.8f;
        StartTweenAlpha(actObjList[0], 1, 0, 0.2f);
        // The house covers two rows, so cells 0 to 3 start green and the rest white.
        SetGridColor(4, 7, 0);
        SetGridColor(0, 3, 1);
        yield return 0.2f;
        Hide(2);
        yield return 0.2f;
    }

    IEnumerable<float> Carry()
    {
        Show(6);
        Slide(3, new(16, 142), new(137, 73));
        yield return 0.5f;
        StepAside(1);
        yield return 0.2f;
        Tilt(actModelList[0].Child(0), 5, 0);
        yield return 0.3f;
        Hide(3);
        StepAside(2);
        yield return 0.2f;
    }

    IEnumerable<float> SetDown()
    {
        Tilt(actModelList[0].Child(0), 5, 0);
        Press(4);
        yield return 0.1f;
        StartTweenColor(actObjList[5], Color.White, Pressed);
        yield return 0.2f;
        Hide(4);
        StartTweenColor(actObjList[5], Pressed, Color.White);
        SetShown(actGridList, false);
        yield return 0.2f;
        Swap(6, 1);
        yield return 1;
        // This whitens the cells but also shows them again. No pause follows, so Loop hides them
        // at once as the next pass begins.
        SetGridColor(0, 7, 0);
    }

    /// <summary>
    /// The position counts from the start, not from the last step, but only the row left and the
    /// row entered are recoloured, so steps have to come in order. Step 1 whitens cells 0 and 1 and
    /// greens 4 and 5; step 2 whitens 2 and 3 and greens 6 and 7. With eight cells, a third step
    /// would run past the array.
    /// </summary>
    void StepAside(int cells)
    {
        actModelList[0].LocalPosition = new Vector3(0.55f, -0.3f, 0) * cells;
        Tilt(actModelList[0].Child(0), 0, 5);
        SetGridColor(2 * cells - 2, 2 * cells - 1, 0);
        SetGridColor(2 * cells + 2, 2 * cells + 3, 1);
    }

    void Press(int hand)
    {
        Show(hand);
        Tilt(actObjList[hand], -5, 20);
    }

    void Tilt(Node target, float from, float to) => StartTweenRotation(target, new(0, 0, from), new(0, 0, to));

    void Show(params int[] things) => SetShown(things.Select(thing => actObjList[thing]), true);

    void Hide(int thing) => actObjList[thing].SetActive(false);

    void Swap(int hidden, int shown)
    {
        Hide(hidden);
        Show(shown);
    }

    void Put(int thing, Vector2 place)
    {
        Show(thing);
        // A slide still running would carry the thing away from the place set below.
        actObjList[thing].Get<PositionTween>()?.Enabled = false;
        actObjList[thing].LocalPosition = new(place, 0);
    }

    /// <summary>
    /// Zero seconds or delay leaves the tween's present value in force, as Start explains.
    /// </summary>
    void Slide(int thing, Vector2 from, Vector2 to, float seconds = 0, float delay = 0)
    {
        Show(thing);
        StartTweenPosition(actObjList[thing], new(from, 0), new(to, 0), seconds, delay);
    }

    void SlideOn(int thing, Vector2 to, float seconds) =>
        Slide(thing, actObjList[thing].LocalPosition.XY(), to, seconds);

    void Vanish(int thing, Vector2 from, Vector2 to)
    {
        Slide(thing, from, to);
        StartTweenAlpha(actObjList[thing], 1, 0);
    }

    /// <summary>
    /// The fade waits half a second and then takes one, so the thing is fully visible for the first
    /// part of its rise.
    /// </summary>
    void Rise(int thing, Vector2 from, bool popsIn, float seconds = 0, float delay = 0)
    {
        Slide(thing, from, from + new Vector2(0, 270), seconds, delay);
        StartTweenAlpha(actObjList[thing], 1, 0, 1, 0.5f);
        if (popsIn)
            PopIn(thing);
    }

    void PopIn(int thing) => StartTweenScale(actObjList[thing], Vector3.Zero, Vector3.One);

    void Shrink(int thing) => StartTweenScale(actObjList[thing], Vector3.One, Vector3.Zero);
}
