namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Greys an offered piece out for as long as it fits nowhere on the board.</summary>
public sealed class Disableable : Component
{
    private IFieldState board = null!;
    private bool isActive = true;

    [Inject] private FieldStateProvider FieldStateProvider { get; set; } = null!;

    // Kept from the start, since the mode changes a few frames before its scene goes.
    protected override void OnStart() => board = FieldStateProvider.FieldState;

    protected override void OnUpdate()
    {
        var figure = Get<Figure>();
        if (figure.IsPut || board.CanFigureBePut(Get<FigureForm>().Matrix) == isActive) return;
        isActive = !isActive;
        figure.SetAvailable(isActive);
    }
}
