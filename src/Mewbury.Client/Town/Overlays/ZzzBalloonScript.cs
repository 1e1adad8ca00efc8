/*
 * Shows three letters over an idle unit that fade in one by one in an endless loop, and lets a tap
 * open the unit's production. PlayZzz picks what to follow and starts FadeLetters, replacing an
 * earlier run. StopZzz destroys the node, so the balloon cannot be played again afterwards. A tap
 * selects the unit first and then opens the interface that fits its kind.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>A sleep balloon for an idle producer, whose letters fade in one after another.</summary>
public class ZzzBalloonScript : Component
{
    public const string Path = PanelNames.SharedFolder + "ZzzBalloon";

    public Node? gFollowTarget;
    public FieldUnit? gFieldUnit;
    const float NearlyShown = 0.7f;

    public Label[] gSpriteArray = [];
    public AlphaTween[] gTweenAlphaArray = [];
    public float[] gTweenAplhaTimeArray = [0.4f, 0.4f, 0.4f];
    public float gStayTime = 1;
    Routine? gTweenAlphaCoroutine;
    FollowTarget follow = null!;

    [Template(Path)]
    Node Layout()
    {
        // The letters grow and climb to the right: sizes 34, 46 and 58 at (-30, -18), (0, 0) and
        // (30, 18).
        gSpriteArray = Many(3, index => Outlined("z", 34 + index * 12).At(index * 30 - 30, index * 18 - 18));
        gTweenAlphaArray = [.. gSpriteArray.Select(letter => letter.Node.Add<AlphaTween>())];
        // The tweens start disabled, because FadeLetters restarts each one when its turn comes.
        foreach (var tween in gTweenAlphaArray)
            (tween.From, tween.To, tween.Enabled) = (0, 1, false);
        return Box(120, 100, gSpriteArray).Tap(DirectClickItemBalloon).With(out follow).Node;
    }

    static bool InFriendsTown => StateManager.Instance.IsFriendField;

    public void PlayZzz(FIELD_UNIT_TYPE type, FieldUnit? unit)
    {
        // A balloon still at the origin is moved far away before it is activated, so that it does
        // not show there.
        if (Node.LocalPosition == Vector3.Zero)
            Node.LocalPosition = new(-1000, -1000, 0);
        if (type == FIELD_FACTORY_V0 || unit is null || InFriendsTown)
            return;
        Node.SetActive(true);
        gFieldUnit = unit;
        // The unit's own balloon anchor is preferred; without one the balloon follows the prefab
        // itself.
        follow.Target = gFollowTarget =
            unit.cur_Prefab?.Get<FieldUnitObject>()?.gBalloonObj.OrNull() ?? unit.cur_Prefab;
        gTweenAlphaCoroutine?.Stop();
        gTweenAlphaCoroutine = Run(FadeLetters());
    }

    IEnumerator FadeLetters()
    {
        while (true)
        {
            foreach (var tween in gTweenAlphaArray)
            {
                // Disabled before sampling, so that a tween still running cannot overwrite the
                // zero.
                tween.Enabled = false;
                tween.Sample(0);
            }
            for (var i = 0; i < gTweenAlphaArray.Length; i++)
            {
                // Times are matched to letters by index, so the time array needs at least as many
                // entries as there are tweens. With the defaults a round lasts about 3 × 0.4 + 1 =
                // 2.2 seconds.
                gTweenAlphaArray[i].Duration = gTweenAplhaTimeArray[i];
                gTweenAlphaArray[i].Restart();
                yield return Wait.Seconds(gTweenAplhaTimeArray[i]);
            }
            // The wait can end just before a tween's last step: a letter at 0.8 is set to 1, while
            // one at 0.5 is left alone.
            foreach (var letter in gSpriteArray.Where(letter => letter.Alpha is > NearlyShown and < 1))
                letter.Alpha = 1;
            yield return Wait.Seconds(gStayTime);
        }
    }

    public void StopZzz()
    {
        follow.Target = gFollowTarget = null;
        Node.Destroy();
    }

    public void DirectClickItemBalloon()
    {
        var isBusy =
            StateManager.Instance
            is { activeFullDragUI: true }
                or { activeFieldEditState: true }
                or { activeFullUI: true };
        // The tutorial is asked last, so it only hears of taps that passed the other checks.
        if (
            InFriendsTown
            || isBusy
            || gFieldUnit is not { } unit
            || !TutorialManager.Instance.TutorialPassByValue($"{unit.unit_index}", unit)
        )
            return;
        var town = FieldInputManager.Instance;
        town.selectObj.fieldUnitObject = unit.cur_Prefab?.Get<FieldUnitObject>();
        if (unit.unit_type == FIELD_FACTORY_V3)
            new UnitTap(town, unit).OpenThirdLine();
        else if (unit.unit_type == FIELD_FACTORY_V2)
            FieldInputManager.FactoryRing.StartProductDrag(unit, null, false);
    }
}
