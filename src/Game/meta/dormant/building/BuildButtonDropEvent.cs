namespace OrbitShore.Game.QVBuildUp;

/// <summary>The place where a dragged object is let go to be built.</summary>
public sealed class BuildButtonDropEvent(Node EffDragOK, Image image) : Component, IDropHandler, IHoverHandler
{
    public readonly Image image = image;
    public Color onColor = new(1, 0, 0), offColor = Color.White;

    public void OnPointerEnter(PointerEvent pointer) => BuildButtonDragEvent.HeldBy(pointer)?.EffDragOK.Active = true;

    public void OnPointerExit(PointerEvent pointer) => EffDragOK.Active = false;

    /// <summary>The player has to own the price, but does not pay it.</summary>
    public void OnDrop(PointerEvent pointer)
    {
        if (BuildButtonDragEvent.HeldBy(pointer) is not { } button)
            return;
        if (PlayerDataManager.Instance.SoftCoin < button.Price)
        {
            NeedSoftCoinMessage.Create();
            BuildUpManager.ReportFailedBuild(button.objectIndex, AppEventManager.BuildFailedReason.InsufficientSoftCoin);
            return;
        }

        SoundSFX.Play(SFXIndex.EpisodeObjectInstall);
        BuildUpManager.Instance.ShowBuildEffect(button.objectIndex, BuildUpEffectType.Install);
        button.BuildCompleteEvent();
    }

    protected override void OnCreate() => Node.Touchable = true;
}
