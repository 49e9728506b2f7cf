/*
 * Open sorts the rows, OnStart opens the bars, and PlayLine then types the row at currentSequence.
 * OnTouchThis either completes the text or starts PlayLine for the next row. The last tap and the
 * skip button both end in Hide, which closes the bars and then calls OnEventClose to give back
 * input and figures and announce DialogComplete. The typed position, the stripped text and isEnd
 * are shared by these steps and decide what a tap does.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>Plays one conversation of the story between letterbox bars. A tap finishes a line or moves on to the next.</summary>
public sealed partial class PopupDialog : Popup
{
    const float speedText = 0.05f, DeafTime = 0.5f;

    Node CinematicBlindTop = null!, CinematicBlindBottom = null!, ObjDialog = null!, ObjBlocker = null!, ObjSkipButton = null!;
    Text TextTouchToSkip = null!, charNameText = null!, dialogueText = null!;
    Node nextMark = null!;

    List<PacketDataSpecDialog> listDialogData = [];
    int currentSequence, currentStriptTextPos;
    string stripText = "";
    double startTime, dialogDurationTime;
    bool isEnd;

    /// <summary>As much of the current line as has been typed.</summary>
    public string TypedText => stripText[..currentStriptTextPos];

    public string SpeakerName => charNameText.Value;

    PacketDataSpecDialog currentDialogData => listDialogData[currentSequence];

    /// <summary>
    /// Needs at least one row, since currentDialogData indexes the list as soon as the first line
    /// plays. Rows with equal steps keep their given order.
    /// </summary>
    public void Open(List<PacketDataSpecDialog> dialogDataOfObject)
    {
        listDialogData = [.. dialogDataOfObject.OrderBy(row => row.step)];
        currentSequence = 0;
        BaseOpen();
    }

    public void OnTouchThis()
    {
        // Taps count only after the first half second, before the end has begun, and once at least
        // one character of the line is out.
        if (Time.UnscaledSinceLaunch - startTime < DeafTime || isEnd || currentStriptTextPos == 0)
            return;
        if (currentStriptTextPos < stripText.Length)
        {
            // Commands in the part of the line not yet typed are dropped along with the typing.
            StopRoutines();
            Reveal(stripText.Length);
            return;
        }

        // Has to come before currentSequence moves on, because the report reads the current row.
        ReportStoryFlow(skipped: false);
        if (currentSequence == listDialogData.Count - 1)
        {
            Hide();
            return;
        }
        currentSequence++;
        HideBox();
        Run(PlayLine());
    }

    public void OnPressSkipButton()
    {
        if (isEnd)
            return;
        StopRoutines();
        // Must come before Hide, whose own tweens lead to OnEventClose.
        MainView.StopTweens(includeChildren: true);
        ObjDialog.Active = false;
        Hide();
        ReportStoryFlow(skipped: true);
    }

    public override void OnEventClose()
    {
        if (HasResult)
            return;
        GiveBackInput();
        ReturnMainChars();
        BuildUpManager.Instance.OnDispatcherBuideUp?.Invoke(BuildUpManager.eBuildEventType.DialogComplete);
        base.OnEventClose();
    }

    protected override void OnStart()
    {
        enableOpenCloseSound = false;
        ObjBlocker.Active = true;
        startTime = dialogDurationTime = Time.UnscaledSinceLaunch;

        BuildUpManager.Instance.OnDispatcherBuideUp?.Invoke(BuildUpManager.eBuildEventType.DialogStart);
        ObjDialog.Active = false;
        TextTouchToSkip.FadeTo(1, 1).From(0).Delayed(2);
        CinematicBlindTop.ScaleTo(1, 1);
        // The first line waits until the bottom bar is fully open.
        CinematicBlindBottom.ScaleTo(1, 1).Then(() => Run(PlayLine()));
        ObjSkipButton.MoveAnchoredY(SkipButtonY, 0.6f).Delayed(0.2f);
    }

    /// <summary>
    /// Covers a popup that is destroyed while its bars are still closing.
    /// </summary>
    protected override void OnDestroy() => GiveBackInput();

    IEnumerable<Wait> PlayLine()
    {
        dialogDurationTime = Time.UnscaledSinceLaunch;
        SoundSFX.Play(SFXIndex.EpisodeOpenDialog);
        ShowSpeaker(currentDialogData);

        var line = Kit.TextOf(currentDialogData.key);
        // Command positions refer to the stripped text, so both must be made from the same
        // localized line.
        specialCommands = BuildSpecialCommandList(line);
        dialogueText.Value = stripText = StripAllCommands(line);
        Reveal(0);

        yield return Wait.Seconds(0.3f);
        ShowBox();
        yield return Wait.Seconds(0.3f);
        // A command runs before the character at its position appears. At 0.05 seconds each, 40
        // characters take about 2 seconds.
        while (currentStriptTextPos < stripText.Length)
        {
            CheckForCommands(currentStriptTextPos);
            Reveal(currentStriptTextPos + 1);
            yield return Wait.Seconds(speedText);
        }
    }

    // The whole line is laid out from the start, so that no word jumps to the next row while it is typed.
    void Reveal(int characters)
    {
        dialogueText.VisibleCharacters = currentStriptTextPos = characters;
        // The mark shows only when a line that has text is complete.
        nextMark.Active = characters > 0 && characters == stripText.Length;
    }

    void ShowBox()
    {
        ObjDialog.StopTweens();
        ObjDialog.Pivoted(Anchor.Bottom).At(0, BoxY).Active = true;
        ObjDialog.ScaleTo(1, 0.35f).From(Vector2.Zero);
    }

    void HideBox()
    {
        ObjDialog.StopTweens();
        // Moves the pivot to the middle without moving the box, so that it shrinks into its
        // centre: 84 + 236 / 2 = 202. ShowBox sets the bottom pivot again.
        ObjDialog.Pivoted(Anchor.Center).At(0, BoxY + BoxHeight / 2).ScaleTo(0, 0.24f, Ease.OutQuart);
    }

    void Hide()
    {
        // Set first: from here taps and skips are ignored, and GiveBackInput knows that there is
        // input to give back.
        isEnd = true;
        StopRoutines();
        ObjSkipButton.Active = TextTouchToSkip.Node.Active = false;
        SlideSpeakerOut();
        HideBox();
        this.After(0.3f, () => ObjBlocker.Active = false);
        UIManager.Instance.DisableEventSystem();
        CinematicBlindTop.ScaleTo(Flat, 0.6f);
        CinematicBlindBottom.ScaleTo(Flat, 0.6f).Then(OnEventClose);
    }

    void GiveBackInput()
    {
        // Input is switched off only in Hide, which also sets isEnd; before that there is nothing
        // to restore.
        if (isEnd)
            UIManager.Existing?.EnableEventSystem();
    }

    /// <summary>
    /// The time is counted from the start of the current line, not of the conversation.
    /// </summary>
    void ReportStoryFlow(bool skipped) => AppEventManager.Instance.SendAppEventUserStoryFlow(
        BuildUpManager.EpisodeNo, currentDialogData.prop_id, currentSequence,
        (float)(Time.UnscaledSinceLaunch - dialogDurationTime), skipped);
}
