namespace Mewbury.Client.Characters;

/// <summary>Makes character models for screens.</summary>
internal static class ScreenModels
{
    /// <summary>Shows a model's component again, or else makes the model.</summary>
    public static T ReUse<T>(T? kept, string modelName)
        where T : Component
    {
        var model =
            kept.OrNull()?.Node ?? GameDataManager.Instance.GetCharacterPrefabByModelName(modelName)!.Instantiate();
        model.SetTreeLayer(Layers.UI);
        model.SetActive(true);
        return model.Require<T>();
    }
}

/// <summary>Makes and animates the models of a screen that shows plain characters.</summary>
public class UIPanelWithUICharBase : Component
{
    public StateAnimator GetUIChar(StateAnimator? animator, string modelName) =>
        ScreenModels.ReUse(animator, modelName);

    public StateAnimator GetUIChar(string modelName) => GetUIChar(null, modelName);

    /// <param name="bFieldAni">Plays the action clip rather than the idle one.</param>
    /// <param name="current">The clips that the animator has already; the same two need no new controller.</param>
    protected static StateAnimator Animate(
        StateAnimator animator,
        string idleAni,
        string actionAni,
        float aniSpeed,
        bool bFieldAni,
        (string Idle, string Action) current = default
    )
    {
        if (idleAni != (current.Idle ?? "") || actionAni != (current.Action ?? ""))
            GameUtilManager.Instance.GetDefultAniController(idleAni, actionAni)?.ApplyTo(animator);
        animator.Speed = aniSpeed;
        animator.SetFlag(Art.Motions.ActionFlag, bFieldAni);
        return animator;
    }
}

/// <summary>A screen that shows several plain characters, which it keeps and places itself.</summary>
public class UIPanelWithMultiUIChar : UIPanelWithUICharBase
{
    public virtual StateAnimator GetUICharRuntimeAnimator(
        StateAnimator? animator,
        string modelName,
        string idleAni,
        string actionAni,
        float aniSpeed,
        bool bFieldAni
    ) => Animate(GetUIChar(animator, modelName), idleAni, actionAni, aniSpeed, bFieldAni);
}

/// <summary>A screen that shows one plain character.</summary>
public class UIPanelWithUIChar : UIPanelWithUICharBase
{
    public Node gUICharParentTrf = null!;
    public float gUICharParentScale;
    public Vector3 gUICharLocalPos;
    public Vector3 gUICharLocalRotEuler;
    public float gUICharScale = 1;

    // The clips of the last controller. Nothing records them, so any clip named builds a new controller.
    readonly string gCurIdleAni = "";
    readonly string gCurActionAni = "";
    public StateAnimator? gUICharAnimator;
    public string gCurPrefabName = "";

    public virtual void SetUIChar(string modelName, string? aniName)
    {
        gUICharAnimator.OrNull()?.Node.DestroyNow();
        SetUICharInternal(modelName, aniName);
    }

    public virtual void SetUICharRuntimeAnimator(
        string modelName,
        string idleAni,
        string actionAni,
        float aniSpeed,
        bool bFieldAni
    )
    {
        SetUIChar(modelName, null);
        SetUICharRuntimeAnimatorInternal(idleAni, actionAni, aniSpeed, bFieldAni);
    }

    public virtual void SetUICharReUse(string modelName, string? aniName)
    {
        if (modelName != gCurPrefabName)
            gUICharAnimator.OrNull()?.Node.DestroyNow();
        SetUICharInternal(modelName, aniName);
    }

    public virtual void SetUICharRuntimeAnimatorReUse(
        string modelName,
        string idleAni,
        string actionAni,
        float aniSpeed,
        bool bFieldAni
    )
    {
        SetUICharReUse(modelName, null);
        SetUICharRuntimeAnimatorInternal(idleAni, actionAni, aniSpeed, bFieldAni);
    }

    public void SetUICharInternal(string modelName, string? aniName)
    {
        (gUICharAnimator, gCurPrefabName) = (GetUIChar(gUICharAnimator, modelName), modelName);
        gUICharAnimator.Node.PlaceUnder(
            gUICharParentTrf,
            gUICharParentScale,
            gUICharLocalPos,
            gUICharLocalRotEuler,
            gUICharScale
        );
        if (!string.IsNullOrEmpty(aniName))
            gUICharAnimator.Play(aniName);
    }

    public void SetUICharRuntimeAnimatorInternal(string idleAni, string actionAni, float aniSpeed, bool bFieldAni) =>
        Animate(gUICharAnimator!, idleAni, actionAni, aniSpeed, bFieldAni, (gCurIdleAni, gCurActionAni));
}
