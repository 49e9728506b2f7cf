/*
 * Builds the popup manager with its canvas, popup group and blocker, and fills popupCanvasScaler
 * before handing the manager out, because OnCreate reads it.
 */
namespace OrbitShore.Game;

public sealed partial class PopupManager
{
    public static Node Layout()
    {
        var manager = new PopupManager();
        manager.imageBackBlocking = new Dimmer().Named("Blocker").Stretched().Faded(0).Hidden()
            .With(manager.EventTriggerBackBlocking = new Button(manager.OnPressBlocker));
        manager.ObjBackBlocking = manager.imageBackBlocking;
        // The group takes ObjBackBlocking as a child, so the blocker must be set by now. The
        // camera and scaler are then read from the finished canvas.
        manager.popupCanvas = Kit.Screen(Depths.Popups,
            manager.ParentPopupGroup = new Node("Popups", manager.ObjBackBlocking).Stretched());
        manager.PopupCamera = manager.popupCanvas.Camera!;
        manager.popupCanvasScaler = manager.popupCanvas.Node.Require<CanvasScaler>();
        return manager.Holding(manager.popupCanvas);
    }

    /// <summary>Our rooms are bright, so the blocker darkens twice as much as its alpha alone would.</summary>
    sealed class Dimmer : Graphic
    {
        /// <summary>
        /// At the blocker's full fade of 0.3, an alpha of 2 comes to 0.6.
        /// </summary>
        protected override void Draw(Painter painter) => painter.Fill(Node.Rect, Palette.Night.WithAlpha(2));
    }
}
