namespace OrbitShore.Game;

/// <summary>A button with one look for when it can be pressed and another for when it can't.</summary>
public sealed class ButtonActiveGameobject(Node ObjNormalState, Node ObjDisabledState, Action? clicked = null) : Button(clicked)
{
    protected override void OnStart()
    {
        StateChanged += Show;
        Show(State);
    }

    void Show(ButtonState state)
    {
        if (state is ButtonState.Normal or ButtonState.Disabled)
            (ObjNormalState.Active, ObjDisabledState.Active) = (state == ButtonState.Normal, state == ButtonState.Disabled);
    }
}

/// <summary>Marks a button that once led to customer support.</summary>
public sealed class ButtonLinkToCSUrl : Component;
