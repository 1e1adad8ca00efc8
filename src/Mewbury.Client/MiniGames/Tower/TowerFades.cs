namespace Mewbury.Client.MiniGames;

/// <summary>
/// The fading of the tower's pieces. Each drawn part under the object keeps its own opacity, recorded the first time
/// it fades, and never shows above it.
/// </summary>
public static class TowerFading
{
    /// <summary>Fades in over t seconds, or out over -t, one step a frame.</summary>
    public static IEnumerator FadeSequence(Node node, List<float> alphaPowerList, float t, bool startsClear)
    {
        float speed = 1 / t;
        bool fadingOut = t < 0;
        var parts = node.AllInChildren<Widget>(includeInactive: true);
        if (alphaPowerList.Count == 0)
            alphaPowerList.AddRange(parts.Select(part => part.Alpha));
        foreach (var part in parts)
            part.Enabled = true;
        float alpha = startsClear && !fadingOut ? 0 : MaxAlpha(parts);
        while ((fadingOut && alpha >= 0) || (!fadingOut && alpha <= 1))
        {
            alpha += Clock.Delta * speed;
            for (int i = 0; i < parts.Count; i++)
            {
                float recorded = i < alphaPowerList.Count ? alphaPowerList[i] : parts[i].Alpha;
                parts[i].Alpha = Math.Clamp(Math.Min(recorded, alpha), 0, 1);
            }
            yield return null;
        }
        if (fadingOut)
            foreach (var part in parts)
                part.Enabled = false;
    }

    public static float MaxAlpha(List<Widget> parts) => parts.Count == 0 ? 0 : parts.Max(part => part.Alpha);
}

/// <summary>Fades its object out after a moment, and then destroys it.</summary>
public sealed class QzFadeObjectInOut : Component
{
    public float fadeDelay = 0.2f;
    public float fadeTime = 0.3f;
    public bool fadeInOnStart;
    public bool fadeOutOnStart = true;
    public bool logInitialFadeSequence;
    public List<float> alphaPowerList = [];

    protected override void OnFirstFrame() => Run(Begin());

    IEnumerator Begin()
    {
        yield return Wait.Seconds(fadeDelay);
        if (fadeInOnStart)
        {
            logInitialFadeSequence = true;
            FadeIn(fadeTime);
        }
        if (fadeOutOnStart)
            FadeOut(fadeTime);
    }

    public void FadeIn() => FadeIn(fadeTime);

    public void FadeIn(float time) => Start(time);

    public void FadeOut() => FadeOut(fadeTime);

    public void FadeOut(float time) => Start(-time);

    void Start(float time)
    {
        StopRoutines();
        Run(FadeSequence(time));
    }

    IEnumerator FadeSequence(float time)
    {
        bool startsClear = logInitialFadeSequence && time > 0;
        logInitialFadeSequence &= !startsClear;
        yield return TowerFading.FadeSequence(Node, alphaPowerList, time, startsClear);
        Node.Destroy();
    }
}

/// <summary>Makes a moving block blink until it is dropped, and then brings it back into full view.</summary>
public sealed class QzFadeObjectInOutLoop : Component
{
    const float FinishSeconds = 0.1f;

    public float fadeTime = 0.3f;
    public float fadeDelay = 0.2f;
    public bool logInitialFadeSequence;
    public List<float> alphaPowerList = [];
    public bool fadeInOutEnd;

    /// <summary>The opacities of the drawn parts before the blinking began, put back at its end.</summary>
    public List<float> defultMaterial = [];

    public void StartFadeInOut(float time)
    {
        fadeTime = time;
        defultMaterial = [.. Node.AllInChildren<Widget>(includeInactive: true).Select(part => part.Alpha)];
        StopRoutines();
        Run(FadeInOutSequence());
    }

    IEnumerator FadeInOutSequence()
    {
        yield return null;
        while (true)
        {
            yield return Fade(fadeTime);
            if (fadeInOutEnd)
                break;
            yield return null;
            yield return Fade(-fadeTime);
            if (fadeInOutEnd)
                break;
            yield return null;
        }
        yield return Fade(FinishSeconds);
        var parts = Node.AllInChildren<Widget>(includeInactive: true);
        for (int i = 0; i < parts.Count && i < defultMaterial.Count; i++)
            parts[i].Alpha = defultMaterial[i];
    }

    IEnumerator Fade(float time)
    {
        bool startsClear = logInitialFadeSequence && time > 0;
        logInitialFadeSequence &= !startsClear;
        return TowerFading.FadeSequence(Node, alphaPowerList, time, startsClear);
    }
}

/// <summary>Destroys its object once its delay has run out.</summary>
public sealed class QzSelfDestroy : Component
{
    public float delay = 1;

    protected override void OnUpdate()
    {
        delay -= Clock.Delta;
        if (delay <= 0)
            Node.Destroy();
    }
}
