/*
 * Turns touches on a night character into the next step of the night's action. A Start method sets
 * the type and opens the character to touches; CharTouch then goes through the tutorial gate to
 * React, which branches on that type. First-event characters leave at one touch and report to
 * NightActionManager, while a second-event one loses a hit point per touch until it dies.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

public enum e_NightActionCharType
{
    None,
    FirstEvent_PlayChar,
    FirstEvent_EndChar,
    SecondEvent_PlayChar,
}

/// <summary>A character of the night that can be touched.</summary>
public sealed class NightActionCharScript : Component
{
    public const float TowardsPlayer = 135;
    const string TouchStep = "CharTouch";
    const float LeavingSeconds = 2;

    public e_NightActionCharType charType;
    public bool charTouch;
    int regenLevel;
    int maxHp;
    int positionIndex;
    Node? charEmoticon;

    static NightActionManager Manager => NightActionManager.Instance;
    StateAnimator? Animator => Node.Get<StateAnimator>();

    public void StartNightActionCharScript(int level, s_NightActionCharactorData charData, int tile) =>
        (charTouch, charType, regenLevel, maxHp, positionIndex) = (
            true,
            e_NightActionCharType.SecondEvent_PlayChar,
            level,
            charData.hp,
            tile
        );

    public void StartFirstEventEndCharScript() =>
        (charTouch, charType) = (true, e_NightActionCharType.FirstEvent_EndChar);

    public void StartFirstEventPlayCharScript(string emoticonName)
    {
        (charTouch, charType) = (true, e_NightActionCharType.FirstEvent_PlayChar);
        if (string.IsNullOrEmpty(emoticonName))
            return;
        // The balloon is made once and reused if the character is started again.
        charEmoticon ??= Ui.AddFieldHud(
            e_FieldBalloonGroup.Qz_EventHUD,
            NightActionManager.Instance.GetActionCharEmoticon()
        );
        charEmoticon.Require<QzEmoticon>().StartQzEmoticon(Node, emoticonName);
    }

    public void CharTouch()
    {
        if (charTouch && !State.activeScreenShotState)
            TutorialGate.Run(TouchStep, React);
    }

    public void CharThrowAction() => Animator?.SetTrigger(Art.NightFolk.Throw);

    protected override void OnDestroyed() => charEmoticon.OrNull()?.Destroy();

    void React()
    {
        Sfx.Play(Sounds.NightHit);
        switch (charType)
        {
            case e_NightActionCharType.FirstEvent_PlayChar:
                Leave();
                Manager.FirstEventPlayCharTouch(Node);
                break;
            // During an outbreak the guard fails and no case matches, so the sound plays but the
            // character stays and can be touched again later.
            case e_NightActionCharType.FirstEvent_EndChar when !State.activeOutBreakState:
                Leave();
                Manager.StartSecondEventPlay();
                break;
            case e_NightActionCharType.SecondEvent_PlayChar:
                TakeHit();
                break;
        }
    }

    void TakeHit()
    {
        // With 3 hit points, the first two touches show damage and the third kills; with 1 or 0,
        // the first touch does.
        if (--maxHp > 0)
        {
            Animator?.SetTrigger(Art.NightFolk.Damage);
            Manager.NightCharTouchCount(regenLevel);
        }
        else
        {
            Leave();
            Animator?.SetFlag(Art.NightFolk.Die, true);
            Manager.MakeTouchEndEff(Node.Position);
            Manager.NightCharDeleteCount(regenLevel);
        }
        Manager.MakeTouchEff(Node);
    }

    void Leave()
    {
        // Closed at once, so that further touches while the character is still leaving neither
        // count nor start a second removal.
        charTouch = false;
        Node.Get<Collider>()?.Enabled = false;
        Run(DeleteGameObject(LeavingSeconds));
    }

    IEnumerator DeleteGameObject(float delay)
    {
        // The tile stays taken during the wait, so a newcomer is not put on top of the one
        // leaving.
        yield return Wait.Seconds(delay);
        Manager.DisablePosition(positionIndex);
        Node.Destroy();
    }
}
