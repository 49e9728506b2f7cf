/*
 * Brings the speaker of each line on stage. ShowSpeaker chooses figure, stand and name plate from
 * the row, and SlideSpeakerIn swaps the stand in view, held in cachedLastChar, for the new one.
 * Figures are made at their first line and moved between stands after that, until ReturnMainChars
 * gives the main characters back to their pool.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class PopupDialog
{
    const float SlideTime = 0.4f, OffstageX = 200;

    Holder PosClientLeftPos = null!, PosClientRightPos = null!;
    Holder PosMainChar1LeftPos = null!, PosMainChar1RightPos = null!, PosMainChar2LeftPos = null!, PosMainChar2RightPos = null!;
    /// <summary>
    /// The stand now in view, or null when nobody is on stage.
    /// </summary>
    Holder? cachedLastChar;
    Node? ObjMainChar1, ObjMainChar2;
    Image? ObjClient;
    Image namePlate = null!;

    /// <summary>Where a speaker stands. It is anchored to the left or right edge and slides in from beyond it.</summary>
    sealed record Holder(Node Node, bool IsLeft) : IHasNode
    {
        /// <summary>
        /// Read once, when the stand is built, so slides that move the node later don't change it.
        /// </summary>
        public float RestX { get; } = Node.AnchoredPosition.X;

        public float AwayX => IsLeft ? -OffstageX : OffstageX;
    }

    void ShowSpeaker(PacketDataSpecDialog row)
    {
        var isLeft = row.position == "LEFT";
        switch (row.talker)
        {
            case "MAIN_1":
                ShowMainChar(1, ref ObjMainChar1, isLeft ? PosMainChar1LeftPos : PosMainChar1RightPos, row.expression);
                ShowName(row.talker_name is "" ? "MAIN_CHAR_NAME_1" : row.talker_name, Tone.Danger, isLeft);
                break;
            case "MAIN_2":
                ShowMainChar(2, ref ObjMainChar2, isLeft ? PosMainChar2LeftPos : PosMainChar2RightPos, row.expression);
                ShowName("MAIN_CHAR_NAME_2", Tone.Secondary, isLeft);
                break;
            // Any talker other than the two main characters is shown as the client of the episode.
            default:
                ShowClient(isLeft ? PosClientLeftPos : PosClientRightPos, row.expression);
                ShowName(row.talker_name, Tone.Reward, isLeft);
                break;
        }
    }

    void ShowMainChar(int charNo, ref Node? figure, Holder holder, string expression)
    {
        // Passed by ref so that the field keeps the figure for later lines. If none can be had,
        // the empty stand still slides in and the name is still shown.
        figure ??= UIManager.Instance.GetSpawnedMainChar(charNo);
        SlideSpeakerIn(holder);
        if (figure is null)
            return;
        // The figure may come from the stand on the other side; its own scale is reset because the
        // stand does the mirroring.
        figure.At(0, 0).Scaled(1).SetParent(holder.Node);
        UIManager.Instance.SetMainCharAnimation(charNo, figure, expression);
    }

    void ShowClient(Holder holder, string expression)
    {
        ObjClient ??= Client();
        ObjClient.Node.SetParent(holder.Node);
        SlideSpeakerIn(holder);
        BuildUpManager.Instance.LoadEpisodeImage(ObjClient, BuildUpManager.EpisodeNo, expression switch
        {
            "HAPPY" => DownloadEpisodeImageType.CharImage1,
            "AMAZING" => DownloadEpisodeImageType.CharImage2,
            _ => DownloadEpisodeImageType.CharImage,
        });
    }

    void ShowName(string key, Tone tone, bool isLeft)
    {
        charNameText.Value = Kit.TextOf(key);
        charNameText.OutlineColor = tone.Outline();
        namePlate.Sprite = Art.Get(KitButton.ArtOf(tone));
        namePlate.At(isLeft ? -NamePlateX : NamePlateX, namePlate.Node.AnchoredPosition.Y);
    }

    /// <summary>A speaker who goes on speaking stays where they are.</summary>
    void SlideSpeakerIn(Holder holder)
    {
        // Stands are compared, not characters, so a speaker who changes sides slides out and in
        // again.
        if (holder == cachedLastChar)
            return;
        SlideSpeakerOut();
        cachedLastChar = holder;
        // The stand may still be sliding out from a moment ago, and the end of that slide would
        // switch it off again.
        holder.Node.StopTweens();
        holder.Node.Active = true;
        holder.MoveAnchoredX(holder.RestX, SlideTime).From(holder.AwayX);
    }

    void SlideSpeakerOut()
    {
        if (cachedLastChar is not { } holder)
            return;
        // Forgotten at once, so that the same stand can slide in again before it is fully out.
        cachedLastChar = null;
        holder.Node.StopTweens();
        holder.MoveAnchoredX(holder.AwayX, SlideTime).Then(() => holder.Node.Active = false);
    }

    void ReturnMainChars()
    {
        foreach (var figure in (ReadOnlySpan<Node?>)[ObjMainChar1, ObjMainChar2])
        {
            if (figure is not null)
                GamePools.PoolChar?.Despawn(figure);
        }
    }
}
