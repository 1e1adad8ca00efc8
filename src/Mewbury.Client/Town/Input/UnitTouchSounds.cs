using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>The sound that each kind of unit makes when it is touched.</summary>
public static class UnitTouchSounds
{
    public const int Knock = 24;
    const int SilentUnit = 20;

    static readonly (int Sound, int[] Units)[] Voices =
    [
        (16, [16, 17, 18, 19, 39, 60, 110, 112, 120, 121, 124, 125, 126, 133, 135, 206]),
        (16, [241, 242, 244, 245, 246, 247, 250, 251, 252, 255, 256, 257]),
        (17, [310]),
        (18, [41, 215]),
        (19, [42, 217]),
        (20, [38, 219]),
        (21, [13, 45, 111, 131, 136, 207, 225, 229, 272, 273, 314]),
        (22, [35, 227]),
        (23, [130, 233]),
        (26, [167, 168, 169, 170]),
        (27, [37, 88, 89, 90, 91, 92, 93, 97, 119, 122, 123, 134, 163, 248, 249, 253, 254, 259, 260, 311]),
        (36, [22, 243]),
        (37, [8, 216]),
        (38, [31, 226]),
        (39, [75]),
        (40, [33]),
        (41, [127, 218]),
        (42, [78]),
        (43, [50, 222]),
        (47, [158, 266]),
        (87, [12, 58, 132, 234, 235, 315]),
        (89, [34, 209, 224]),
        (90, [128, 223]),
        (91, [51, 230, 286]),
        (92, [129, 232]),
        (93, [263, 264, 309]),
        (100, [301]),
        (101, [302]),
        (102, [303]),
    ];

    public static int? Of(int unitIndex) => OwnVoice(unitIndex) ?? (unitIndex == SilentUnit ? null : Knock);

    public static int? Of(FieldUnit unit) =>
        unit.build_stage != 0 ? null
        : unit.unit_type is FIELD_ROAD or FIELD_ZOO_HOUSE ? OwnVoice(unit.unit_index)
        : Of(unit.unit_index);

    static int? OwnVoice(int unitIndex) =>
        Voices.Where(voice => voice.Units.Contains(unitIndex)).Select(voice => (int?)voice.Sound).FirstOrDefault();
}
