namespace OrbitShore.Game;

/// <summary>The banner that sweeps over the board and closes itself. Play goes on beneath it.</summary>
public sealed partial class PopupInGameNotice : Popup
{
    public enum NoticeType { Start = 0, Clear = 1, Left10 = 2 }

    Animator anim = null!;

    public PopupInGameNotice() => DoBackBlur = enableOpenCloseSound = ShowOpenCloseTweenEffect = false;

    /// <summary>A notice that replaces a showing one reuses its popup, so what the first one owed is kept.</summary>
    public override Popup SetCloseEvent(Action? action) => base.SetCloseEvent(eventClose - action + action);

    public void SetNotice(NoticeType type)
    {
        anim.Play(type.ToString());
        if (type != NoticeType.Clear)
            Run(PlayWhenSeen(type == NoticeType.Start ? SFXIndex.QV_popup_start : SFXIndex.QV_in_alert_10move));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim = Node.Require<Animator>();
    }

    protected override void OnUpdate()
    {
        anim.Enabled = IsInSight();
        if (anim.NormalizedTime >= 1 && PopupManager.Instance.CurrentPopup == this)
            OnEventClose();
    }

    // A level starts behind the curtain, where the banner would play to nobody.
    static bool IsInSight() => !SceneControlManager.Instance.IsLoadingScene;

    static IEnumerable<Wait> PlayWhenSeen(SFXIndex sound)
    {
        yield return Wait.Until(IsInSight);
        SoundSFX.Play(sound);
    }
}
