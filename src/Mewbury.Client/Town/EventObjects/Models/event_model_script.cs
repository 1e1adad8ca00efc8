namespace Mewbury.Client.Town;

/// <summary>The short clips with which an object on the map answers a touch.</summary>
public abstract class TouchedModelScript : ModelScript
{
    const int Released = 2;

    public int playAniType;
    public string? BackAniName;

    public void PlayUp() => PlayClip(UpClip, Brisk);

    public void PlayDown() => PlayClip(DownClip, Brisk);

    public void PlayZzzEffect(float height) => Overhead(SleepEffect, height)?.Play();

    public void StopZzzEffect() => cur_PlayEffect.SetEmitting(false);

    public void Call_CheckAniState(int type)
    {
        playAniType = type;
        StopRoutines();
        Run(CheckAniState());
    }

    protected void Wobble()
    {
        // A second touch must not make the wobble itself the clip to return to.
        if (ani?.Current is { Name: not TouchClip } playing)
            BackAniName = playing.Name;
        PlayClip(TouchClip, Brisk);
        ClearCurClip();
    }

    IEnumerator CheckAniState()
    {
        while (playAniType != Released || IsAnimating)
            yield return null;
        if (ani?[BackAniName ?? IdleClip] is not { } back)
            yield break;
        back.Speed = 1;
        ani.CrossFade(back.Name);
    }
}

/// <summary>The model of an event object.</summary>
public sealed class event_model_script : TouchedModelScript
{
    const int Flame = 2;

    public void PlayTouch() => Wobble();

    public void CreateEffect(int number)
    {
        if (number is UnitEffect.Dust or Flame)
            UnitEffects.Spawn(number == Flame ? "Eff_Flame" : UnitEffect.NameOf(number)!, Node.Position);
    }
}

/// <summary>The model of a toy or a gift, which may have a second look for when it has been touched.</summary>
public sealed class touch_model_script : TouchedModelScript
{
    public Node? IdleObj;
    public Node? touchObj;
    public Node? EffectPos;

    public void PlayTouch(bool reset)
    {
        if (IdleObj is null || touchObj is null)
        {
            Wobble();
            return;
        }
        IdleObj.SetActive(reset);
        touchObj.SetActive(!reset);
    }

    public void CreateEffect(string name) => UnitEffects.Spawn(name, (EffectPos ?? Node).Position);
}
