/*
 * Moves a tied pet after its target, tilts it and draws its string. TieString sets line, and while
 * that is set OnUpdate calls FloatOnString for each frame in place of Hover. The two coroutines
 * keep rewriting arroundPos, the offset from target towards which Pull glides and to which
 * ResetPosition jumps at once. On the UI just the string is redrawn, and the pet's own position
 * and tilt are left alone.
 */
namespace Mewbury.Client.Characters;

// A pet on a string, which trails behind its cat's tail.
public sealed partial class Pet
{
    const float TownLineWidth = 0.01f;
    const float ScreenLineWidth = 0.003f;
    const float TautDistanceSquared = 0.5f;
    const float TautPull = 7;
    const float MostLean = 170;
    const float FacingYaw = 135;
    const float RoomHoverSeconds = 0.2f;
    const float RoomDepth = -0.2f;

    public float rangeX = 0.2f;
    public float minY = 0.2f,
        maxY = 0.3f;
    public int rndRotation;
    public float aroundRange = 0.5f;
    public float normalizeValue = 1;
    public float cycleTime = 2;
    public float gBalloonEulerZLimit = 15;
    public Node target = null!;
    public Node targetBody = null!;
    public Vector3 arroundPos;
    public LineVisual? line;
    public Quaternion targetRot = Quaternion.Identity;

    /// <summary>
    /// Where the work place is penetrable, DeltaAngle first makes the roll signed, so that with a
    /// limit of 15 a roll of 350 counts as -10 and stays, while 40 is cut to 15. Clamping the raw
    /// 350 would tip the balloon to the wrong side.
    /// </summary>
    public float CleanBalloonEulerZ(float roll) =>
        gEquipedCat?.CurrentWorkPlace is { gCatWorkPlaceData.isPenetrable: true }
            ? Math.Clamp(Maths.DeltaAngle(0, roll), -gBalloonEulerZLimit, gBalloonEulerZLimit)
            : roll;

    public void ResetPosition() => Node.Position = target.Position + arroundPos;

    public IEnumerator SetAroundPosRoom()
    {
        // The half turn stays outside the loop, because repeating it would turn the picture back.
        if (curType == renderType.Sprite)
            Picture?.Rotate(new(0, 180, 0));
        while (true)
        {
            arroundPos = new(Dice.Range(-rangeX, rangeX), Dice.Range(minY, maxY), RoomDepth);
            yield return Wait.Seconds(RoomHoverSeconds);
        }
    }

    IEnumerator SetAroundPos()
    {
        while (true)
        {
            var aside = new Vector3(Dice.Range(-aroundRange, aroundRange), 0, Dice.Range(-aroundRange, aroundRange));
            // Normalizing puts the point on a circle of radius normalizeValue, however far out it
            // was drawn: (0.3, 0, 0.4) becomes (0.6, 0, 0.8) at radius 1, and then gets its
            // height.
            arroundPos = (aside.Normalized() * normalizeValue).WithY(Dice.Range(0.4f, 0.6f));
            if (rndRotation > 0)
                targetRot = Rotations.Euler(0, FacingYaw + Dice.Range(-rndRotation, rndRotation), 0);
            yield return Wait.Seconds(cycleTime);
        }
    }

    /// <summary>
    /// Calling this again keeps the same line and sets only width and offset anew. The offset is
    /// never zero, which is what OnEnabled looks for before it starts SetAroundPos.
    /// </summary>
    void TieString()
    {
        line ??= new Node("string", Node).Add<LineVisual>();
        line.Width = gIsOnUI ? ScreenLineWidth : TownLineWidth;
        arroundPos = new(0, isRoom || gIsOnUI ? 0.2f : 0.4f, 0);
    }

    // The string is drawn after the pull and before the lean, so that it meets the balloon where it was turned last.
    void FloatOnString(LineVisual cord)
    {
        cord.Node.Layer = gIsOnUI ? Layers.UI : Layers.Default;
        if (gIsOnUI)
        {
            Stretch(cord);
            return;
        }
        // Measured once, before the pull shortens it, so that Pull and Lean judge the same squared
        // distance.
        float stretch = Vector3.DistanceSquared(target.Position, Node.Position);
        Pull(stretch);
        Stretch(cord);
        Lean(stretch);
    }

    void Stretch(LineVisual cord)
    {
        cord.Points.Clear();
        cord.Points.AddRange(Node.Child(0).Position, target.Position);
    }

    void Pull(float stretch)
    {
        // The limit is a squared distance, so the string counts as taut beyond about 0.71 units.
        // In a frame of 0.02 seconds the balloon then closes 14% of the gap instead of 2%.
        float pull = Clock.Delta * (stretch > TautDistanceSquared ? TautPull : 1);
        Node.Position = Maths.Lerp(Node.Position, target.Position + arroundPos, pull);
    }

    void Lean(float stretch)
    {
        var body = targetBody.Euler;
        // The lean starts once the squared distance passes a third: 0.5 gives 50 degrees, and from
        // 0.9 on it stays at 170.
        var goal = Rotations.Euler(
            body.X - Math.Clamp(300 * stretch - 100, 0, MostLean),
            body.Y,
            CleanBalloonEulerZ(body.Z)
        );
        Node.Rotation = Rotations.Slerp(Node.Rotation, goal, Clock.Delta);
    }
}
