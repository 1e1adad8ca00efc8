namespace Mewbury.Client.Progress;

/// <summary>Explains the screen below it step by step, with lit boxes, arrows, texts and pictures.</summary>
public sealed partial class UITutorialExplain : Component, QzUIPanelInterface
{
    public const string ExitKey = "TutorialGuideExit";

    const float FrontZ = -5000;
    const int FingerAbove = 100;

    static readonly Vector2 UsualEndButton = new(250, 100);

    /// <summary>Called once, when the guide closes.</summary>
    public Qz_VoidDelegate? closeCallback;
    public readonly List<GuideMaskScript> m_activeMaskList = [];
    public bool m_isEnd;
    public bool m_isStepEnd;
    public Node? finger;
    s_UiTutorial m_curTutorial;
    int m_maskIndex;
    int m_nCreateIndex;
    int m_nStepIndex;
    int m_nIndex;

    int m_nTutorialCount => m_curTutorial.ui_guide_tutorial.Count;
    int m_nStepCount => m_curTutorial.ui_guide_step.Count;
    int m_nTouchCount => m_curTutorial.ui_guide_touch_position.Count;

    static UiManager Ui => UiManager.Instance;

    /// <summary>
    /// Opens the guide of this index over a darkened screen. Whatever closes it, even a guide that is missing or that is
    /// read in the popup of pages, calls <paramref name="closed"/> once: it is set before the guide starts.
    /// </summary>
    public static UITutorialExplain Open(int index, Qz_VoidDelegate closed)
    {
        var guide = Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        guide.closeCallback = closed;
        guide.StartUITutorialExplain(index, false);
        return guide;
    }

    /// <param name="option2">Leaves the screen below undarkened.</param>
    public void StartUITutorialExplain(int index, bool option2)
    {
        Node.LocalPosition = new(0, 0, FrontZ);
        DisableUITutorialExplain();
        back2.SetActive(option2);
        m_backObject.SetActive(!option2);
        // A missing guide closes even while a tutorial runs, and an empty one ends at once, so that neither traps the
        // player behind its background.
        if (!TutorialManager.Instance.UiTutorialAllData.TryGetValue(index, out m_curTutorial))
        {
            Debug.LogError($"UITutorial index ({index}) Not Found.");
            Close();
            return;
        }
        if (m_curTutorial.guide_type == UITutorialExplainWithPage.PagedGuide)
        {
            HandToPages(index);
            return;
        }
        (m_nCreateIndex, m_nStepIndex, m_isEnd) = (0, 0, m_nTutorialCount == 0);
        QzFingerManager.Instance.DeleteAllFinger();
        ShowLightMask(false);
        Run(ShowStep());
    }

    /// <summary>
    /// A guide of pages has no boxes to light, and would leave only a darkened screen here: it is read in its own popup,
    /// which is called back in this one's place.
    /// </summary>
    void HandToPages(int index)
    {
        var callback = Once.Take(ref closeCallback);
        Ui.CloseUiPanelGameObj(Node);
        var pages = Ui.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage);
        pages.closeCallback = callback;
        pages.StartUITutorialExplainWithPage(index, UITutorialExplainWithPage.GuideDepth);
    }

    /// <summary>A tap: the next step, or after the last one the end.</summary>
    public void TutorialExplainExit()
    {
        if (m_isEnd)
            TutorialGate.Run(ExitKey, Leave);
        else if (m_isStepEnd)
            NextStep();
    }

    public void TutorialExplainExitBtnClick() => TutorialExplainExit();

    public void AndroidBackBtnClick() => TutorialExplainExit();

    public void SystemCloseCall()
    {
        if (!TutorialGate.IsLocking)
            Close();
    }

    public void SkipAllUITutorialExplain(int index)
    {
        if (m_isEnd)
            return;
        if (!TutorialManager.Instance.UiTutorialAllData.TryGetValue(index, out m_curTutorial))
        {
            Close();
            return;
        }
        StopRoutines();
        m_backObject.SetActive(true);
        for (; m_nCreateIndex < m_nTutorialCount; m_nCreateIndex++)
            ShowElement();
        m_activeMaskList.ForEach(mask => mask.SkipGuideMask());
        End();
    }

    public void DisableUITutorialExplain()
    {
        StopRoutines();
        m_activeMaskList.ForEach(mask => mask.EndGuideMask());
        m_activeMaskList.Clear();
        closeBtnObj.SetActive(false);
        m_backObject.SetActive(false);
        finger.OrNull()?.Destroy();
    }

    protected override void OnEnabled() => DisableUITutorialExplain();

    protected override void OnDisabled() => DisableUITutorialExplain();

    /// <summary>Two screens light a part of themselves, which would show through the guide.</summary>
    static void ShowLightMask(bool shown)
    {
        if (Ui.uiPanelActiveList is not [.., var below, _])
            return;
        below.Get<UIAdvCraftProduction>()?.LightMask.SetActive(shown);
        below.Get<UIPanelThirdProductionScript>()?.LightMask.SetActive(shown);
    }

    void NextStep()
    {
        QzFingerManager.Instance.DeleteAllFinger();
        if (++m_nStepIndex < m_nStepCount)
            Run(ShowStep());
        else
            End();
    }

    IEnumerator ShowStep()
    {
        ApplyEndButtonRule();
        (m_isStepEnd, m_nIndex) = (false, 0);
        if (m_isEnd)
            yield break;
        do
        {
            if (m_nCreateIndex < m_nTutorialCount)
                ShowElement();
            m_nCreateIndex++;
            yield return Wait.Seconds((float)m_curTutorial.interval_time);
        } while (++m_nIndex < m_curTutorial.ui_guide_step.ElementAtOrDefault(m_nStepIndex));
        m_isStepEnd = m_nCreateIndex < m_nTutorialCount;
        if (!m_isStepEnd)
            End();
        if (m_nStepIndex < m_nTouchCount && (m_isStepEnd || m_nStepCount == m_nTouchCount))
            ShowFinger();
    }

    void ShowElement()
    {
        var mask = m_maskList[m_maskIndex++ % m_maskList.Length];
        mask.StartGuideMask(m_curTutorial.ui_guide_tutorial[m_nCreateIndex]);
        m_activeMaskList.Add(mask);
    }

    void ShowFinger()
    {
        finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(0, 0);
        var point = m_curTutorial.ui_guide_touch_position[m_nStepIndex];
        finger.LocalPosition = new(OnTheWindowBelow(point, finger.Parent!), FrontZ);
        // It keeps to the same edge of the window as the box it points at.
        if (m_activeMaskList.LastOrDefault() is { } box)
            GuideMaskScript.KeepToEdge(finger, box.Resolution, finger.LocalPosition);
        finger.Require<Panel>().Depth = Node.Require<Panel>().Depth + FingerAbove;
    }

    /// <summary>
    /// Where a point of the window under the guide stands now, in the units of the root: a window grows about its middle
    /// in a tall screen, and the finger goes with what it points at.
    /// </summary>
    static Vector2 OnTheWindowBelow(Vector2 point, Node root)
    {
        if (
            Ui.uiPanelActiveList is not [.., var below, _]
            || below.GetInChildren<Dialog>()?.Body.Node is not { } window
        )
            return point;
        var middle = root.PointToLocal(window.Position);
        var centre = new Vector2(middle.X, middle.Y);
        return centre + (point - centre) * UiRoot.ZoomOf(window) / UiRoot.ZoomOf(root);
    }

    void End()
    {
        m_isEnd = true;
        ApplyEndButtonRule();
    }

    void ApplyEndButtonRule()
    {
        bool endsByButton = m_isEnd && m_curTutorial.end_btn_state == 1;
        bgCollider.Enabled = !endsByButton;
        btnCollider.Enabled = endsByButton;
        closeBtnObj.SetActive(false);
        if (endsByButton)
            Run(ShowEndButton());
    }

    IEnumerator ShowEndButton()
    {
        yield return Wait.Seconds(2 * (float)m_curTutorial.interval_time);
        closeBtnLabel.Text = Lang.Text(m_curTutorial.end_btn_index);
        closeBtnTr.LocalPosition = new(GuideMaskScript.Pair(m_curTutorial.end_btn_pos), 0);
        GuideMaskScript.KeepToEdge(closeBtnTr, m_curTutorial.btn_resolution, closeBtnTr.LocalPosition);
        var size = m_curTutorial.end_btn_scale is [var width, var height, ..] ? new(width, height) : UsualEndButton;
        closeBtnSprite.Sized(size.X, size.Y);
        btnCollider.Size = size;
        closeBtnObj.SetActive(true);
    }

    void Leave()
    {
        if (Node.IsActive)
            ShowLightMask(true);
        Close();
    }

    void Close()
    {
        Once.Take(ref closeCallback)?.Invoke();
        Ui.CloseUiPanelGameObj(Node);
    }
}
