/*
 * Runs the tray in which the player swaps a room object between three variants and then applies or
 * cancels. ShowMenu remembers the object, the current variant and the one to fall back on, then
 * slides the tray up. Each toggle press goes through OnToggle, which changes the object in the
 * room at once, so applying only has to save the choice while cancelling has to put the earlier
 * variant back. Both ways out end in HideMenu.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>A tray on which the player tries an object's three variants in the room, and keeps one.</summary>
public sealed partial class UIEpisodeSelectObjectMenu : Component
{
    const float SlideTime = 0.26f, PanTime = 1;

    readonly List<Toggle> listToggleObject = [];
    Toggle BaseObjectButton = null!;
    Text TextObjectName = null!;
    Node ObjBlocker = null!, ObjViewMenu = null!;
    int currentMenuObjectIndex, lastSelectIndex, firstSelectIndex;
    Tween? mainCameraTween;

    public bool IsShow { get; private set; }

    bool isInit => listToggleObject.Count > 0;

    static BuildUpManager Manager => BuildUpManager.Instance;

    public void InitMenu()
    {
        if (isInit)
            return;
        (Node.Active, ObjBlocker.Active, ObjViewMenu.Active) = (true, false, false);
        // The count of this list doubles as the isInit flag, so the handlers below are attached
        // once however often the menu is shown.
        listToggleObject.AddRange(BaseObjectButton, VariantToggle(), VariantToggle());
        foreach (var (place, toggle) in listToggleObject.Index())
        {
            toggle.Node.SetParent(BaseObjectButton.Node.Parent);
            toggle.Group = listToggleObject;
            toggle.Changed += isOn => OnToggle(isOn, variant: place + 1);
        }
    }

    /// <param name="toggleOnIndex">The variant that is marked at first, from 1.</param>
    /// <param name="defaultValue">The object is not built yet, and cancelling leaves it so.</param>
    public void ShowMenu(int objectIndex, int toggleOnIndex, bool defaultValue)
    {
        if (Manager.episodePrefab is not { } room || room.GetData(objectIndex) is not { } data)
            return;
        InitMenu();
        (currentMenuObjectIndex, lastSelectIndex) = (objectIndex, toggleOnIndex);
        // Variant 0 stands for not built. With toggleOnIndex 2, cancelling returns the object to 0
        // if defaultValue is set, and to 2 otherwise.
        firstSelectIndex = defaultValue ? 0 : toggleOnIndex;
        Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        if (data.table.effecttype != 0)
            BringIntoView(data, room);

        TextObjectName.Value = data.GetName();
        foreach (var (place, toggle) in listToggleObject.Index())
        {
            toggle.Node.Find("Icon")!.Require<Image>().Sprite = data.icons.ElementAtOrDefault(place);
            // On opening, IsShow is still false here, and OnToggle ignores changes until it is
            // true, so this mark cannot count as a choice.
            toggle.SetQuietly(place == toggleOnIndex - 1);
        }
        IsShow = ObjBlocker.Active = ObjViewMenu.Active = true;
        ObjViewMenu.AnchoredPosition = Vector2.Zero;
        // IsShow must be set before this, because Slide takes the tray's Interactable from it.
        Slide(ObjViewMenu.Size.Y);
    }

    public void OnPressApply()
    {
        SoundSFX.Play(SFXIndex.EpisodeObjectInstall);
        Manager.ShowBuildEffect(currentMenuObjectIndex, BuildUpEffectType.Finally);
        Manager.ObjectSelectTweening(currentMenuObjectIndex, isApplied: true);
        Manager.UpdateUserEpisodeData(currentMenuObjectIndex, lastSelectIndex);
        HideMenu();
    }

    public void OnPressCancel()
    {
        // Without a room there is nothing to put back, and the tray only closes.
        if (Manager.episodePrefab.Exists())
        {
            Manager.ChangeObject(currentMenuObjectIndex, firstSelectIndex, tweening: false);
            BuildUpManager.ReportFailedBuild(currentMenuObjectIndex, AppEventManager.BuildFailedReason.UserCancel);
        }
        HideMenu();
    }

    public void HideMenu()
    {
        // Cleared first, so that toggles and the back key do nothing while the tray slides away.
        IsShow = false;
        PanCamera(0);
        Manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        Slide(0).Then(() => ObjViewMenu.Active = ObjBlocker.Active = false);
    }

    protected override void OnUpdate()
    {
        if (IsShow && Input.BackReleased && !Manager.isActiveTutorial)
            OnPressCancel();
    }

    void OnToggle(bool isOn, int variant)
    {
        // The toggle that loses its mark may report too, and only the newly marked one is a
        // choice.
        if (!isOn || !IsShow)
            return;
        lastSelectIndex = variant;
        Manager.ChangeObject(currentMenuObjectIndex, variant, tweening: true);
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        Manager.ShowBuildEffect(currentMenuObjectIndex, BuildUpEffectType.Select);
    }

    /// <summary>Follows an object near the top or bottom, as far as the room's picture reaches.</summary>
    void BringIntoView(EpisodePrefabData data, EpisodePrefab room)
    {
        var (camera, middle) = (Manager.EpisodeCamera, data.target.WorldRect.Center);
        // How far the camera can move from the centre before it passes the picture's edge. A
        // picture 2400 high and a camera Size of 960 give 1200 - 960 = 240, and a picture lower
        // than the view gives 0.
        var slack = MathF.Max(0, room.GetData(0)!.target.Size.Y / 2 - camera.Size);
        var height = camera.WorldToViewport(middle).Y;
        if (height <= 0.2f)
            PanCamera(MathF.Max(-slack, middle.Y - 0.7f * slack));
        else if (height >= 0.8f)
            PanCamera(MathF.Min(slack, middle.Y + 0.7f * slack));
    }

    void PanCamera(float y)
    {
        // A pan still under way would pull against the new one, for instance when the tray closes
        // soon after opening.
        mainCameraTween?.Stop();
        mainCameraTween = Manager.EpisodeCamera.MoveY(y, PanTime, Ease.OutSine);
    }

    Tween Slide(float y)
    {
        ObjViewMenu.Interactable = IsShow;
        ObjViewMenu.StopTweens();
        return ObjViewMenu.MoveAnchoredY(y, SlideTime, Ease.OutBack);
    }
}
