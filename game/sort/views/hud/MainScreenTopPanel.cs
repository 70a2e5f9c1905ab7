/*
 * On waking, the panel builds its buttons from templates and hands each to the placeholder whose
 * index the config gives. It keeps the restart button and the hint view, so that other views can
 * reach them. From then on it only answers signals: some drive the fader, a challenge moves the
 * restart button, and a boss or a starting level puts the buttons back.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Puts the five buttons of the sort screen into the places that the configs choose for them.</summary>
public sealed class MainScreenTopPanel : InjectableView<MainScreenTopPanel>
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required AlphaFader Fader { get; init; }
    public required Template SettingsTemplate { get; init; }
    public required Template RestartTemplate { get; init; }
    public required Template ColorHintTemplate { get; init; }
    public required Template UndoTemplate { get; init; }
    public required Template ShopTemplate { get; init; }
    public required List<MainScreenButtonPlaceholder> Placeholders { get; init; }

    /// <summary>Where the restart button stands in a challenge, which has no boosters beside it.</summary>
    public required SceneObject SecondButtonPosition { get; init; }

    /// <summary>
    /// Null until OnWake has placed the buttons, so it must not be read earlier.
    /// </summary>
    public RestartButton RestartButton { get; private set; } = null!;
    public ColorHintView ColorHintView { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        // The indexes count from zero, must lie within Placeholders and must differ, since a
        // placeholder remembers one button only.
        var places = Configs.MainScreenButtonsConfig;
        Place(SettingsTemplate, places.SettingsIndex);
        RestartButton = Place(RestartTemplate, places.RestartIndex).Get<RestartButton>();
        ColorHintView = Place(ColorHintTemplate, places.BulbIndex).Get<ColorHintView>();
        Place(UndoTemplate, places.UndoIndex);
        Place(ShopTemplate, places.ShopIndex);

        SignalBus.Subscribe<HideMainScreenButtons>(this, () => Fader.FadeOut());
        SignalBus.Subscribe<ShowMainScreenButtons>(this, () => Fader.FadeInIfTransparent());
        SignalBus.Subscribe<LevelReadyToStart>(this, () => Fader.FadeInIfTransparent());
        SignalBus.Subscribe<SwitchToBoss>(this, ResetPositions);
        SignalBus.Subscribe<LevelStarting>(this, ResetPositions);
        // The button stays a child of its placeholder and only its position changes, so
        // ResetPositions can undo this.
        SignalBus.Subscribe<PrepareChallengeLevel>(this,
            () => Placeholders[places.RestartIndex].ModifyPosition(SecondButtonPosition.Position));
    }

    private SceneObject Place(Template template, int index) => template.Build().Tuned(Placeholders[index].SetupButton);

    private void ResetPositions() => Placeholders.ForEach(placeholder => placeholder.ResetPosition());
}
