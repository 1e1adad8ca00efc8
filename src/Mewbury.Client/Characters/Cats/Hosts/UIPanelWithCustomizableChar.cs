/*
 * Keeps one customizable character on a screen: it makes or reuses the model, loads a data row
 * into it, places it under a parent and starts its animation. SetCharacter and
 * SetCharacterWithAniController destroy the present model first, while their ReUse forms keep it
 * as long as the model name stays the same. SetCharacterInternal and SetAniController use
 * gCharacter unchecked, so GetCharacterInternal has to run before them.
 */
namespace Mewbury.Client.Characters;

/// <summary>Makes the models of a screen that shows customizable characters.</summary>
public class UIPanelWithCustomizableCharBase<TParam> : Component
{
    public CustomizableCharacter<TParam> GetChar(CustomizableCharacter<TParam>? character, string modelName) =>
        ScreenModels.ReUse(character, modelName);

    public CustomizableCharacter<TParam> GetCharacter(string modelName) => GetChar(null, modelName);
}

/// <summary>A screen that shows one customizable character.</summary>
public class UIPanelWithCustomizableChar<TParam> : UIPanelWithCustomizableCharBase<TParam>
{
    const float FreshModelSpeed = 0.5f;

    public Node? gCharParentTrf;
    public float gCharParentScale;
    public Vector3 gCharLocalPos;
    public Vector3 gCharLocalRotEuler;
    public float gCharLocalScale = 1;
    public CustomizableCharacter<TParam>? gCharacter;
    public string gCurPrefabName = "";

    public void SetCharacter(string modelName, int dataIdx, string? aniName)
    {
        // The field still refers to the destroyed model afterwards; a new one is made because
        // ScreenModels.ReUse puts that reference through OrNull again.
        gCharacter.OrNull()?.Node.DestroyNow();
        SetCharacterReUse(modelName, dataIdx, aniName);
    }

    public void SetCharacterReUse(string modelName, int dataIdx, string? aniName)
    {
        GetCharacterInternal(modelName);
        SetCharacterInternal(dataIdx, aniName);
    }

    public void SetCharacterWithAniController(
        string modelName,
        int dataIdx,
        string aniControllerName,
        string idleAni,
        string actionAni
    )
    {
        gCharacter.OrNull()?.Node.DestroyNow();
        SetCharacterWithAniControllerReUse(modelName, dataIdx, aniControllerName, idleAni, actionAni, FreshModelSpeed);
    }

    public void SetCharacterWithAniControllerReUse(
        string modelName,
        int dataIdx,
        string aniControllerName,
        string idleAni,
        string actionAni,
        float speed
    )
    {
        GetCharacterInternal(modelName);
        SetAniController(aniControllerName, idleAni, actionAni, speed);
        // The null clip name skips PlayAnim, which leaves the animator to the controller and speed
        // set just before.
        SetCharacterInternal(dataIdx, null);
    }

    public void GetCharacterInternal(string modelName)
    {
        // ScreenModels.ReUse ignores the name when it is handed a live model, so a model of
        // another name must go first or it would be shown again.
        if (modelName != gCurPrefabName)
            gCharacter.OrNull()?.Node.DestroyNow();
        (gCharacter, gCurPrefabName) = (GetChar(gCharacter, modelName), modelName);
    }

    public void SetCharacterInternal(int dataIdx, string? aniName)
    {
        gCharacter!.Set(dataIdx);
        // A parent scale of 0 leaves the parent's scale alone, and a null parent leaves the model
        // under the node it already hangs on.
        gCharacter.Node.PlaceUnder(
            gCharParentTrf,
            gCharParentScale,
            gCharLocalPos,
            gCharLocalRotEuler,
            gCharLocalScale
        );
        if (!string.IsNullOrEmpty(aniName))
            gCharacter.PlayAnim(aniName);
    }

    public void SetAniController(string aniControllerName, string idleAni, string actionAni, float speed)
    {
        // Only the two clip names are compared, so repeating a pair costs no new controller; the
        // speed below is set either way.
        if (gCharacter!.IsDiffAniName(idleAni, actionAni))
        {
            gCharacter.CacheAniName(idleAni, actionAni);
            gCharacter.SetRuntimeAnimatorController(
                GameUtilManager.Instance.GetSimpleAniController(aniControllerName, idleAni, actionAni)
            );
        }
        gCharacter.SetAnimatorSpeed(speed);
    }

    /// <summary>
    /// Stays with the controller that the character was last given, which is the plain one until
    /// another has been applied.
    /// </summary>
    public void SetAniController(string idleAni, string actionAni, float speed) =>
        SetAniController(gCharacter!.ControllerName, idleAni, actionAni, speed);
}
