/*
 * Builds the character clips once into Named, from moves paired with bones, and answers asset
 * names with them. Small helpers expand one move into entries for several bones, and Looped or
 * Once hands the finished list to Move.Clip. Register gives the catalog Find, which reduces an
 * asset name to a stock name, follows Aliases and returns a renamed copy through As; the
 * controller and its two slots are answered separately. Static fields are initialised from top to
 * bottom, so Alive, Seated, Strike and Blow must stay above Named, which reads them while it is
 * built.
 */
using static Mewbury.Art.Bones;
using static Mewbury.Art.Move;

namespace Mewbury.Art;

/// <summary>
/// The clips of the character rig. They carry no events; <see cref="As"/> renames one and gives it some. In the
/// animation bundle each is also found behind a type, in any case and with any number: "None_Walk", "None_Idle01".
/// </summary>
public static class Motions
{
    public const string Folder = "animation/";

    /// <summary>The clips of characters shown inside screens, found by the same names.</summary>
    public const string ScreenFolder = "buildinginani/";
    /// <summary>
    /// The spelling is part of the key: IdleAndAction and the family lookup in Register both use
    /// this text. Find cannot answer it, since it would reduce it to "defult", which is neither an
    /// alias nor a stock clip.
    /// </summary>
    public const string IdleSlot = "Idle_Defult";
    public const string ActionSlot = "action_Defult";
    /// <summary>
    /// The two transitions test this flag in opposite senses, so only one can hold at a time, and
    /// the looping action state repeats until the flag is cleared.
    /// </summary>
    public const string ActionFlag = "B_FieldAni";

    /// <summary>The controller that idles and plays the action slot while the flag is set.</summary>
    public const string PlainController = "Defult_Ani_Controller";

    /// <summary>The share of a work clip at which the blow lands.</summary>
    public const float Impact = .6f;

    /// <summary>Idles, and plays the action slot while the flag is set.</summary>
    public static readonly AnimatorGraph IdleAndAction = new(
        [new("idle", IdleSlot) { Loops = true }, new("action", ActionSlot) { Loops = true }],
        [
            new("idle", "action") { When = animator => animator.Flag(ActionFlag) },
            new("action", "idle") { When = animator => !animator.Flag(ActionFlag) },
        ]
    );

    /// <summary>
    /// Keeps a character that stays in place from looking frozen. It already covers Spine1 and
    /// Tail, so a clip that adds its own Spine1 move, as stir does, lists that bone twice.
    /// </summary>
    static readonly (string, Move)[] Alive = [(Spine1, Breathe((.012, .02, .012))), (Tail, Sway((0, 22, 10)))];
    /// <summary>
    /// Lowers the pelvis by .1 and turns both legs by 80 degrees about X. The values are those of
    /// the right leg; Legs mirrors them for the left.
    /// </summary>
    static readonly (string, Move)[] Seated = [(Pelvis, Offset((0, -.1, 0))), .. Legs(Hold((-80, 15, 0)))];
    /// <summary>
    /// Six keys, to keep step with Blow: the spine leans back to -10 on the third and is thrown
    /// forward to 16 on the fourth, as the arm comes down. Change the number of keys in both
    /// together.
    /// </summary>
    static readonly (string, Move)[] Strike =
    [
        (Spine1, Turns(0, (-6, 0, 0), (-10, 0, 0), (16, 0, 0), (8, 0, 0), 0)),
        (Tail, Sway((12, 0, 0))),
    ];
    /// <summary>
    /// Taken as evenly spaced, the six keys fall at 0, .2, .4, .6, .8 and 1, so the swing from -105
    /// to -22 ends on the fourth, at .6, which is Impact. Adding or removing a key would part the
    /// visible blow from events placed at Impact. The first and last keys are equal, so hammer and
    /// chop repeat without a jerk.
    /// </summary>
    static readonly Move Blow = Turns(
        (-50, 0, 0),
        (-80, 35, 12),
        (-105, 55, 12),
        (-22, 0, -14),
        (-30, 0, -8),
        (-50, 0, 0)
    );

    /// <summary>
    /// Keyed by clip name, so a repeated name throws while the class is initialised. Find cuts at
    /// the last underscore, drops final digits and lowers the case, so a name with any of these
    /// could not be reached through it. A list may hold a bone more than once: run gets a Head sway
    /// from Stride and adds a Head hold. In looped clips the keyed moves end on the pose they start
    /// from; die, played once, ends fallen, with the pelvis at -76.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Clip> Named = new Clip[]
    {
        Looped(
            "idle",
            2.6,
            [
                .. Alive,
                (Head, Sway((0, 0, 3), 1, .2)),
                .. Arms(Sway((0, 0, 4))),
                (LeftEar, Turns(0, 0, 0, 0, 0, 0, (0, 0, 16), 0, 0, 0, 0, 0)),
            ]
        ),
        Looped(
            "look",
            4,
            [.. Alive, (Head, Turns(0, (0, 35, 6), (0, 35, 6), (-8, 0, 0), (0, -35, -6), (0, -35, -6), 0))]
        ),
        Looped("walk", .66, [.. Stride(32, .03), .. Swinging(30)]),
        Looped(
            "run",
            .42,
            [
                .. Stride(52, .07),
                .. Swinging(55),
                (Spine1, Hold((12, 0, 0))),
                (Head, Hold((-9, 0, 0))),
                .. Both(LeftEar, RightEar, Sway((10, 0, 0), 2, .2)),
            ]
        ),
        Looped("carry", .5, [.. Stride(42, .05), (RightArm, Sway((40, 0, 0), 1, .5))]),
        Looped(
            "talk",
            1.6,
            [
                .. Alive,
                (Head, Sway((5, 0, 0), 2)),
                (LowerMouth, Hop(-.02, 5)),
                (RightArm, Hold((-45, 0, 10)) + Sway((18, 0, 10), 2)),
            ]
        ),
        Looped("wave", 1.1, [.. Alive, (RightArm, Hold((-25, 0, 85)) + Sway((0, 0, 22), 2)), (Head, Hold((0, 0, 10)))]),
        Looped(
            "cheer",
            .7,
            [
                (Pelvis, Hop(.18)),
                .. Arms(Hold((-20, 0, 85)) + Sway((0, 0, 15))),
                .. Legs(Turns(0, (0, 0, 22), 0)),
                (Head, Hold((-10, 0, 0))),
            ]
        ),
        Looped(
            "dance",
            1.2,
            [
                (Pelvis, Bob((.05, 0, 0)) + Sway((0, 20, 10)) + Hop(.04, 2)),
                (Head, Sway((0, 0, -14))),
                .. Arms(Hold((-20, 0, 55))),
                (LeftArm, Sway((0, 0, 30))),
                (RightArm, Sway((0, 0, 30))),
                (Tail, Sway((0, 40, 0), 2)),
            ]
        ),
        Looped("sit", 3, [.. Alive, .. Seated, .. Arms(Hold((-25, 0, -12))), (Head, Sway((0, 8, 4)))]),
        Looped(
            "swing",
            2.6,
            [.. Seated, .. Arms(Hold((-30, 0, 60))), .. Legs(Sway((25, 0, 0))), (Spine1, Sway((-8, 0, 0)))]
        ),
        Looped(
            "ride",
            .9,
            [
                .. Seated,
                .. Arms(Hold((-70, 0, -15))),
                (Spine1, Hold((8, 0, 0)) + Sway((4, 0, 0))),
                (Tail, Sway((15, 0, 0), 2)),
            ]
        ),
        Looped(
            "lie",
            3.4,
            [
                .. Alive,
                (Pelvis, Hold((-72, 0, 0)) + Offset((0, -.02, .2))),
                .. Arms(Hold((-20, 0, 50))),
                (RightLeg, Sway((12, 0, 0)) + Hold((-25, 0, 0))),
            ]
        ),
        Looped(
            "sleep",
            3.4,
            [
                (Pelvis, Hold((0, 0, 72)) + Offset((.22, -.02, 0))),
                (Spine1, Breathe(.025) + Hold((14, 0, 0))),
                .. Legs(Hold((-55, 0, 0))),
                .. Arms(Hold((-55, 0, -20))),
                (Tail, Sway((0, 8, 0))),
                .. Both(LeftEye, RightEye, Squint),
            ]
        ),
        Looped(
            "fly",
            1.6,
            [
                (Pelvis, Hold((35, 0, 0)) + Bob((0, .04, 0))),
                (Head, Hold((-28, 0, 0))),
                .. Arms(Hold((0, 0, 55)) + Sway((0, 0, 10))),
                .. Legs(Hold((20, 0, 0))),
            ]
        ),
        Looped(
            "sulk",
            2.4,
            [
                (Head, Hold((20, 0, 0)) + Sway((0, 12, 0))),
                .. Both(LeftEar, RightEar, Hold((20, 0, -35))),
                .. Arms(Hold((-10, 0, -18))),
                (Tail, Hold((-45, 0, 0))),
            ]
        ),
        Looped(
            "eat",
            .7,
            [
                .. Arms(Hold((-85, 0, -40))),
                (Head, Hold((8, 0, 0)) + Sway((5, 0, 0), 2)),
                (LowerMouth, Hop(-.025, 2)),
                (Tail, Sway((0, 30, 0))),
            ]
        ),
        Looped("hammer", .7, [.. Strike, (RightArm, Blow), (LeftArm, Hold((-40, 0, 10)))]),
        Looped(
            "chop",
            1,
            [.. Strike, .. Arms(Blow + Hold((0, 0, -12))), (Pelvis, Shifts(0, 0, (0, .04, 0), (0, -.03, 0), 0, 0))]
        ),
        Looped(
            "dig",
            1.1,
            [(Spine1, Hold((14, 0, 0)) + Sway((10, 0, 0))), .. Arms(Hold((-30, 0, -25)) + Sway((-25, 0, 0), 1, .2))]
        ),
        Looped(
            "stir",
            .9,
            [
                .. Alive,
                (RightArm, Hold((-35, 0, -15)) + Sway((16, 0, 0)) + Sway((0, 0, 16), 1, .25)),
                (LeftArm, Hold((-55, 0, 15))),
                (Spine1, Sway((0, 6, 3))),
            ]
        ),
        Looped(
            "knead",
            .8,
            [
                (Spine1, Hold((12, 0, 0)) + Sway((0, 6, 4))),
                .. Arms(Hold((-65, 0, -20))),
                .. Swinging(22),
                (Tail, Sway((0, 25, 0))),
            ]
        ),
        Looped(
            "water",
            1.8,
            [.. Alive, (RightArm, Hold((-60, 0, -10)) + Sway((0, 20, 0))), (Spine1, Hold((8, 0, 0)) + Sway((0, 12, 0)))]
        ),
        Looped("fish", 3, [.. Alive, .. Arms(Hold((-45, 0, -28)) + Turns(0, 0, 0, (6, 0, 0), (-30, 0, 0), 0))]),
        Looped(
            "paint",
            1.4,
            [.. Alive, (RightArm, Hold((-70, 0, 0)) + Sway((18, 0, 0), 2) + Sway((0, 0, 18))), (Head, Sway((0, 0, 8)))]
        ),
        Once(
            "jump",
            .6,
            [
                (
                    Pelvis,
                    Shifts(0, (0, -.05, 0), (0, .3, 0), (0, .2, 0), 0)
                        + Stretches(0, (.1, -.14, .1), (-.05, .1, -.05), 0, 0)
                ),
                .. Arms(Turns(0, (0, 0, 80), 0)),
            ]
        ),
        Once(
            "surprise",
            .9,
            [
                (Pelvis, Shifts(0, (0, .22, -.05), 0, 0, 0)),
                .. Arms(Turns(0, (0, 0, 75), (0, 0, 60), (0, 0, 50), 0)),
                (Tail, Stretches(0, .45, .35, 0)),
                (LowerMouth, Stretches(0, .7, .7, 0)),
            ]
        ),
        Once("spin", .9, [(Pelvis, Turns(0, (0, 360, 0)) + Hop(.14)), .. Arms(Turns(0, (0, 0, 65), 0))]),
        Once(
            "bow",
            1.2,
            [(Spine1, Turns(0, (32, 0, 0), (32, 0, 0), 0)), (RightArm, Turns(0, (-60, 0, -45), (-60, 0, -45), 0))]
        ),
        Once("put", .8, [(Spine1, Turns(0, (28, 0, 0), 0)), .. Arms(Turns(0, (-75, 0, -22), 0)), (Pelvis, Hop(-.04))]),
        Once(
            "stretch",
            2,
            [
                (Spine1, Turns(0, (-14, 0, 0), (-14, 0, 8), 0) + Stretches(0, (0, .08, 0), (0, .08, 0), 0)),
                .. Arms(Turns(0, (0, 0, 105), (0, 0, 105), 0)),
                (LowerMouth, Stretches(0, .9, .9, 0)),
            ]
        ),
        Once(
            "attack",
            .6,
            [.. Strike, (RightArm, Blow), (Pelvis, Shifts(0, 0, (0, .05, -.05), (0, 0, .2), (0, 0, .1), 0))]
        ),
        Once(
            "damage",
            .45,
            [
                (Pelvis, Turns(0, (-22, 0, 0), (-8, 0, 0), 0) + Shifts(0, (0, 0, -.12), 0)),
                .. Arms(Turns(0, (-40, 0, 40), 0)),
            ]
        ),
        Once(
            "die",
            .8,
            [
                (Pelvis, Turns(0, (-30, 0, 0), (-80, 0, 0), (-76, 0, 0))),
                .. Arms(Turns(0, (0, 0, 60))),
                .. Legs(Turns(0, (-50, 0, 0), (-10, 0, 12))),
            ]
        ),
    }.ToDictionary(clip => clip.Name);

    /// <summary>
    /// Keys must be lower case, because Find lowers the name before it looks here, and values must
    /// be keys of Named, or Find returns null. Aliases are tried before stock names, so a key equal
    /// to a stock name would hide that clip. An alias of an alias is not followed.
    /// </summary>
    static readonly Dictionary<string, string> Aliases = new()
    {
        ["none"] = "idle",
        ["ready"] = "idle",
        ["ohgod"] = "surprise",
        ["happy"] = "cheer",
        ["hello"] = "wave",
        ["sad"] = "sulk",
        ["cry"] = "sulk",
        ["swimmingidle"] = "fly",
        ["nap"] = "sleep",
        ["work"] = "hammer",
        ["throw"] = "attack",
        ["thanks"] = "bow",
    };

    /// <summary>
    /// A property, not a field, because Named uses it from above: a static field declared here
    /// would still be unset at that time. Both functions ignore their argument, so the eyes stay
    /// shut for the whole clip.
    /// </summary>
    static Move Squint => new() { Stretch = _ => new(0, -.8f, 0), Shift = _ => new(0, .18f, .004f) };

    /// <summary>A stock clip under another name, with events at shares of its length.</summary>
    public static Clip As(string name, string stock, params (double Share, string Method, object? Argument)[] events)
    {
        // Needs an exact key of Named, as aliases are not followed: "nap" throws where "sleep"
        // works. The copy leaves the shared clip's name and events alone. An event's time is its
        // share times Length, so .6 of a clip of Length .7 falls at .42.
        var clip = Named[stock];
        return clip with
        {
            Name = name,
            Events = [.. events.Select(due => new ClipEvent((float)due.Share * clip.Length, due.Method, due.Argument))],
        };
    }

    /// <summary>
    /// Reached through its attribute, not by a call from this class, so the attribute has to stay
    /// with it.
    /// </summary>
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // Both folders share one lookup, so a clip name gives the same motion in a screen as in
        // the field.
        catalog.AddStock(Folder, Find);
        catalog.AddStock(ScreenFolder, Find);
        // Compared exactly, case included. Find gives null for this name, because it reduces it to
        // "controller".
        catalog.AddStock(Folder, name => name == PlainController ? IdleAndAction : null);
        // Both slots fall back to the idle clip, so the action state then looks the same as the
        // idle one. The clip keeps the name "idle", unlike those from Find, which bear the name
        // asked for.
        catalog.AddFamily(name => name is IdleSlot or ActionSlot ? Named["idle"] : null);
    }

    static Clip? Find(string name)
    {
        string stock = name[(name.LastIndexOf('_') + 1)..].TrimEnd("0123456789".ToCharArray()).ToLowerInvariant();
        stock = Aliases.GetValueOrDefault(stock, stock);
        // The check comes first because As throws on an unknown stock name, while an unknown asset
        // should give null. The copy carries the full name asked for and no events.
        return Named.ContainsKey(stock) ? As(name, stock) : null;
    }

    static Clip Looped(string name, double seconds, (string, Move)[] moves) => Move.Clip(name, seconds, true, moves);

    /// <summary>
    /// The false marks a clip that does not repeat, so its last key may differ from its first.
    /// </summary>
    static Clip Once(string name, double seconds, (string, Move)[] moves) => Move.Clip(name, seconds, false, moves);

    /// <summary>
    /// Moves are written for the right side and mirrored for the left, so a sideways angle needs
    /// giving only once. Swapping the two names would reverse the pose.
    /// </summary>
    static (string, Move)[] Both(string left, string right, Move ofRight) =>
        [(left, ofRight.Mirrored()), (right, ofRight)];

    static (string, Move)[] Arms(Move ofRight) => Both(LeftArm, RightArm, ofRight);

    static (string, Move)[] Legs(Move ofRight) => Both(LeftLeg, RightLeg, ofRight);

    /// <summary>
    /// Not built with Both, since the arms must go opposite ways about X. The left arm's sign is
    /// also opposite to that of the left leg in Stride, so in walk and run each arm counters the
    /// leg on its own side.
    /// </summary>
    static (string, Move)[] Swinging(double degrees) =>
        [(LeftArm, Sway((degrees, 0, 0))), (RightArm, Sway((-degrees, 0, 0)))];

    /// <summary>
    /// The legs take opposite signs so that they alternate. The head's turn of (0, -4, -3) works
    /// against the pelvis's (0, 5, 3), which steadies the face while the hips roll. Arms are left
    /// out, so that carry can use the same stride with an arm move of its own.
    /// </summary>
    static (string, Move)[] Stride(double degrees, double bounce) =>
        [
            (LeftLeg, Sway((-degrees, 0, 0))),
            (RightLeg, Sway((degrees, 0, 0))),
            (Pelvis, Hop(bounce, 2) + Sway((0, 5, 3))),
            (Head, Sway((0, -4, -3))),
            (Tail, Sway((0, 25, 0), 1, .2)),
        ];
}
