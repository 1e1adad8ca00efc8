/*
 * Finds the sound for a touched unit by looking up its index in a table. An index without a row
 * falls back to the common touch sound, and null means silence. The overload for a FieldUnit adds
 * rules on build stage and type before it uses the same lookup.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The sound that each kind of unit makes when it is touched.</summary>
public static class UnitTouchSounds
{
    /// <summary>
    /// Has no row in Voices, and Of denies it the common sound, so it stays silent.
    /// </summary>
    const int SilentUnit = 20;

    /// <summary>
    /// Rows are searched from the top, so if an index stood in two rows the upper would win. A
    /// sound may span several rows, as TouchPlants does.
    /// </summary>
    static readonly (int Sound, int[] Units)[] Voices =
    [
        (Sounds.TouchPlants, [16, 17, 18, 19, 39, 60, 110, 112, 120, 121, 124, 125, 126, 133, 135, 206]),
        (Sounds.TouchPlants, [241, 242, 244, 245, 246, 247, 250, 251, 252, 255, 256, 257]),
        (Sounds.TouchPond, [310]),
        (Sounds.TouchHens, [41, 215]),
        (Sounds.TouchCows, [42, 217]),
        (Sounds.TouchSheep, [38, 219]),
        (Sounds.TouchMill, [13, 45, 111, 131, 136, 207, 225, 229, 272, 273, 314]),
        (Sounds.TouchFishery, [35, 227]),
        (Sounds.TouchQuarry, [130, 233]),
        (Sounds.TouchLab, [167, 168, 169, 170]),
        (
            Sounds.TouchShop,
            [37, 88, 89, 90, 91, 92, 93, 97, 119, 122, 123, 134, 163, 248, 249, 253, 254, 259, 260, 311]
        ),
        (Sounds.TouchTimber, [22, 243]),
        (Sounds.TouchHive, [8, 216]),
        (Sounds.TouchKitchen, [31, 226]),
        (Sounds.TouchLandmark, [75]),
        (Sounds.TouchStall, [33]),
        (Sounds.TouchBirds, [127, 218]),
        (Sounds.TouchTower, [78]),
        (Sounds.TouchPen, [50, 222]),
        (Sounds.TouchToy, [158, 266]),
        (Sounds.TouchHall, [12, 58, 132, 234, 235, 315]),
        (Sounds.TouchOven, [34, 209, 224]),
        (Sounds.TouchForge, [128, 223]),
        (Sounds.TouchBurrow, [51, 230, 286]),
        (Sounds.TouchMarsh, [129, 232]),
        (Sounds.TouchNest, [263, 264, 309]),
        (Sounds.TouchFirstCaravan, [301]),
        (Sounds.TouchSecondCaravan, [302]),
        (Sounds.TouchThirdCaravan, [303]),
    ];

    /// <summary>
    /// Index 41 gives TouchHens, 20 gives null, and an index found nowhere gives TouchUnit.
    /// </summary>
    public static int? Of(int unitIndex) => OwnVoice(unitIndex) ?? (unitIndex == SilentUnit ? null : Sounds.TouchUnit);

    /// <summary>
    /// A unit whose build stage is not 0 is silent. Roads and zoo houses sound only if the table
    /// lists them, without the common fallback.
    /// </summary>
    public static int? Of(FieldUnit unit) =>
        unit.build_stage != 0 ? null
        : unit.unit_type is FIELD_ROAD or FIELD_ZOO_HOUSE ? OwnVoice(unit.unit_index)
        : Of(unit.unit_index);

    /// <summary>
    /// The cast to a nullable makes a missing row come out as null; a plain int would give 0, and
    /// the fallback in Of would not happen.
    /// </summary>
    static int? OwnVoice(int unitIndex) =>
        Voices.Where(voice => voice.Units.Contains(unitIndex)).Select(voice => (int?)voice.Sound).FirstOrDefault();
}
