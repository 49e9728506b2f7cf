/*
 * Lets a popup switch between registered arrangements of its parts, holds the values by which the
 * manager thins out lobby popups, and can cut a running closing motion short.
 */
namespace OrbitShore.Game;

public partial class Popup
{
    public int PriorityAtLobby;
    public bool ImportantPriorityAtLobby = true;
    public readonly List<Node> layoutObjects = [];
    public readonly List<PopupLayout> layouts = [];
    public Action? eventHooking;

    public Popup SetHookingEvent(Action? action) => Chain(eventHooking = action);

    public void SetLayout(LayoutType type, Node obj, Vector4 posAndScale) => layouts.Add(new(obj, posAndScale, type));

    public void ChangeLayout(LayoutType type)
    {
        // Hiding comes first, so that a part in both lists ends up shown. SetLayout fills only
        // layouts, so a part that is to vanish on a change must be in layoutObjects as well.
        layoutObjects.ForEach(part => part.Active = false);
        foreach (var (obj, place, _) in layouts.Where(layout => layout.type == type))
        {
            obj.Active = true;
            // An all-zero place only switches the part on and leaves its position and size as they
            // are.
            if (place != Vector4.Zero)
                (obj.Position, obj.Size) = (new(place.X, place.Y), new(place.Z, place.W));
        }
    }

    public void CompleteOkMotion()
    {
        // Does nothing unless the OK motion is running, so a call at another time doesn't close
        // the popup.
        if (doingOKEventAnimate)
            FinishClosing();
    }

    public void CompleteCloseMotion()
    {
        if (doingCloseAnimate)
            FinishClosing();
    }
}

/// <summary>Where a part of a popup stands in one layout: position in X and Y, size in Z and W.</summary>
public sealed record PopupLayout(Node obj, Vector4 posAndScale, LayoutType type);

public enum LayoutType
{
    None = 0,
    Logout_NoFreeLife_NotFullLife = 1,
    Logout_NoFreeLife_FullLife = 2,
    Logout_FreeLife_NotFullLife = 3,
    Logout_FreeLife_FullLife = 4,
    Login_NoFreeLife_NotFullLife = 5,
    Login_NoFreeLife_FullLife = 6,
    Login_FreeLife_NotFullLife = 7,
    Login_FreeLife_FullLife = 8,
    Max = 9,
}
