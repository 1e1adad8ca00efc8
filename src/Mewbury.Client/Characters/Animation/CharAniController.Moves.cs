/*
 * Moves a node to a goal in a straight line, one step a frame, until StepTo reports arrival.
 * CharMoveStartByCharIndex does the whole job: it builds the clips, turns the character to the
 * goal and runs FieldAniMoveCorutin. StartFieldAniMove runs only FieldAniMoveCoroutine, which
 * moves the node it is given but lowers the action flag on this component's own animators.
 */
namespace Mewbury.Client.Characters;

// Scripted walks in a straight line.
public partial class CharAniController
{
    /// <summary>
    /// FieldAniMoveCorutin walks while this is true. Clearing it ends the walk wherever the
    /// character is, and the final turn and the silencing still follow.
    /// </summary>
    public bool charMove;
    protected Routine? gCoFieldAniMove;

    /// <summary>Only moves: the caller starts the walk and turns the model.</summary>
    public void StartFieldAniMove(Node obj, float endRotation, Vector3 moveEndPosition, float speed) =>
        ExtraUtil.s_StartRoutine(
            this,
            ref gCoFieldAniMove,
            FieldAniMoveCoroutine(obj, endRotation, moveEndPosition, speed)
        );

    public void CharMoveStartByCharIndex(
        int charIndex,
        Vector3 moveEndPosition,
        string aniType,
        string aniName,
        bool lookAt,
        int endRotation,
        float moveSpeed,
        bool weaponCheck
    )
    {
        StopRoutines();
        charMove = true;
        if (weaponCheck)
            ShowWeaponsFor(aniType);
        MakeAnimationClip(aniType, aniName, 1, walkSound: true);
        Node.LookAt(moveEndPosition);
        Run(FieldAniMoveCorutin(moveEndPosition, endRotation, moveSpeed));
    }

    protected IEnumerator FieldAniMoveCoroutine(Node obj, float endRotation, Vector3 moveEndPosition, float speed)
    {
        do yield return null;
        while (!obj.StepTo(moveEndPosition, speed));
        ShowAction(false);
        obj.Face(endRotation);
    }

    protected IEnumerator FieldAniMoveCorutin(Vector3 moveEndPosition, int endRotation, float moveSpeed)
    {
        yield return null;
        ShowAction(true);
        while (charMove)
        {
            // StepTo answers true within 0.1 of the goal, so the character may stop just short and
            // is not set onto it.
            charMove = !Node.StepTo(moveEndPosition, moveSpeed);
            yield return null;
        }
        ShowAction(false);
        Node.Face(endRotation);
        StopOwnSound();
    }
}
