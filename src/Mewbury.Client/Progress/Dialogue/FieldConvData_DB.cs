/*
 * Turns one row of a dialogue file into a read-only line, taking each field from a fixed position
 * in the row. FieldConvManager builds one object per row and files it under conv_num. All cells
 * are read during construction, so a cell that throws stops the whole line instead of leaving it
 * half filled. The last cell is itself nested and becomes an Appearance, made of parts, a ride and
 * a pet.
 */
namespace Mewbury.Client.Progress;

/// <summary>The layout of the dialogue screen.</summary>
public enum CONV_NIGHT_ACTION
{
    NONE,
    TROLL_ATTACK,
}

/// <summary>One line of a dialogue. In its texts "0" stands for none.</summary>
public sealed class FieldConvData_DB(JsonData row)
{
    public const string None = "0";

    /// <summary>
    /// The index is the column's place in the file, so a column inserted before others shifts every
    /// field that follows it.
    /// </summary>
    public readonly int conv_num = row[0].Int;

    /// <summary>0 closes the other screens.</summary>
    public readonly int ui_ok = row[1].Int;
    public readonly int ani_only = row[2].Int;
    public readonly int kind = row[3].Int;
    public readonly int character = row[4].Int;
    public readonly string character_name = row[5].Text;
    public readonly string character_prefab = row[6].Text;
    public readonly int body = row[7].Int;
    public readonly string character_AcionAni = row[8].Text;
    public readonly string character_IdleAni = row[9].Text;
    public readonly int character_ani_loop = row[10].Int;
    public readonly double character_ani_speed = row[11].Double;
    public readonly string contents = row[12].Text;
    public readonly string back = row[13].Text;

    /// <summary>The speaker's side: 0 left, 1 right, 2 none.</summary>
    public readonly int ui = row[14].Int;
    public readonly int ani = row[15].Int;
    /// <summary>
    /// An empty cell becomes "0" as well, so one comparison with None covers both ways of leaving
    /// it out.
    /// </summary>
    public readonly string Prefab = row[16].Text is { Length: > 0 } story ? story : None;
    public readonly double Prefab_time = row[17].Double;
    public readonly string choice1 = row[18].Text;
    public readonly int choice1_jumpto = row[19].Int;
    public readonly string choice2 = row[20].Text;
    public readonly int choice2_jumpto = row[21].Int;
    public readonly int reward_kind = row[22].Int;
    public readonly int reward_value = row[23].Int;
    public readonly int reward_amount = row[24].Int;
    public readonly int trigger = row[25].Int;
    public readonly int trigger_kind = row[26].Int;
    public readonly int trigger_value = row[27].Int;
    public readonly int jumpto = row[28].Int;
    public readonly double conv_time = row[29].Double;
    public readonly int back_ok = row[30].Int;
    public readonly int back_x = row[31].Int;
    public readonly int back_z = row[32].Int;
    /// <summary>
    /// A blank cell is caught before it is read as a number and gives 0.
    /// </summary>
    public readonly float characterScale = row[33].Text == "" ? 0 : row[33].Float;
    public readonly int skip_jumpto = row[34].Int;
    public readonly string custom_event_name = row[35].Text;
    public readonly Appearance appearance = new(row[36]);

    /// <summary>The costume of a cat that speaks.</summary>
    public sealed class Appearance(JsonData cell)
    {
        /// <summary>
        /// The cell holds three lists in this order: the worn parts, the ride's placement and the
        /// pet's placement.
        /// </summary>
        public readonly Parts parts = PartsIn(cell[0]);
        /// <summary>
        /// The file puts the rotation before the scale, while the record takes the scale first, so
        /// the two indexes are crossed on purpose. A cell of [1, 0, 2, 90, 0.5] gives position (1,
        /// 0, 2), scale 0.5 and rotationY 90.
        /// </summary>
        public readonly Ride ride = new(PointIn(cell[1]), cell[1][4].Float, cell[1][3].Float);
        public readonly Pet pet = new(PointIn(cell[2]), cell[2][4].Float, cell[2][3].Float);

        /// <summary>
        /// The order must follow the parameters of Parts; all six are ints, so the compiler would
        /// not notice a swap.
        /// </summary>
        static Parts PartsIn(JsonData worn) =>
            new(worn[0].Int, worn[1].Int, worn[2].Int, worn[3].Int, worn[4].Int, worn[5].Int);

        /// <summary>
        /// Takes only the first three numbers of a placement; the rotation and scale after them are
        /// read by the caller.
        /// </summary>
        static Vector3 PointIn(JsonData place) => new(place[0].Float, place[1].Float, place[2].Float);
    }

    public readonly record struct Parts(int hat, int face, int body, int accessory, int ride, int pet);

    public readonly record struct Ride(Vector3 position, float scale, float rotationY);

    public readonly record struct Pet(Vector3 position, float scale, float rotationY);
}
