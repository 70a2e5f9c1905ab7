namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Holds the lifted cube and runs the pours, which change the bottles at once and let the cubes fly after.</summary>
public sealed class BottleSelection(
    SortLayersProvider layers,
    SortCubeAnimation animation,
    SortBottleSelectionSettings settings,
    ZorvatGameSounds sounds,
    SignalBus signalBus)
{
    private const float Reach = 1000;
    private const float LoneCubeSteps = 1.5f;
    private const float HoverSlack = 0.25f;

    private SelectionState selectionState;
    private Tween? lastBlockSequence;

    /// <summary>A cube has left its bottle for the given one.</summary>
    public event Action<SortCube, Bottle>? OnCubeTakenAway;

    /// <summary>The last cube of a pour has landed, and both bottles have been checked.</summary>
    public event Action? OnCubePut;

    /// <summary>A pour has moved its cubes in the data; they are still in the air.</summary>
    public event Action? OnBottleUpdated;

    public event Action<Bottle>? OnBottleSelected;

    /// <summary>One cube of a pour has landed.</summary>
    public event Action<Bottle>? OnCubePutInAnotherBottle;

    /// <summary>A tap has hit a bottle, before any rule.</summary>
    public event Action<Bottle>? OnBottleHit;

    /// <summary>The bottle of the lifted cube; after a pour, its source.</summary>
    public Bottle? SelectedBottle { get; private set; }

    public SortCube? SelectedCube { get; private set; }

    /// <summary>Forgets the bottles of an earlier build.</summary>
    public void Clear() => (selectionState, SelectedBottle, SelectedCube) = (SelectionState.Unselected, null, null);

    public void TryPickBottle(Vector2 position, Camera camera)
    {
        var hit = Physics.Raycast(camera.ScreenRay(position), Reach, layers.BottleLayer);
        if (hit?.Object.FindInParents<Bottle>() is not { } bottle) return;

        OnBottleHit?.Invoke(bottle);
        if (selectionState == SelectionState.Unselected && bottle.NotEmpty())
        {
            SelectByUser(bottle);
            signalBus.Fire(new RightBottleSelected(IsSelectedToPut: false));
        }
        else if (bottle == SelectedBottle)
        {
            if (lastBlockSequence is { IsPlaying: true }) return;
            PutBack();
            (SelectedBottle, SelectedCube) = (null, null);
            signalBus.Fire(new RightBottleSelected(IsSelectedToPut: false));
        }
        else if (bottle.AbleToPut(SelectedCube))
        {
            PutCubeInAnotherByUser(SelectedBottle!, bottle);
            signalBus.Fire(new RightBottleSelected(IsSelectedToPut: true));
        }
        else if (bottle.NotEmpty())
        {
            if (SelectedBottle is not null) signalBus.Fire<WrongBottleSelected>();
            SelectByUser(bottle);
        }
    }

    public void SelectByUndo(Bottle bottle)
    {
        TrySelect(bottle);
        if (!bottle.Completed) return;
        bottle.UnComplete();
        bottle.EnableBottle();
    }

    public Tween PutCubeInAnotherByUndo(Bottle target, int cubesCount) => Pour(SelectedBottle!, target, cubesCount, isUndo: true);

    private void SelectByUser(Bottle bottle)
    {
        if (!TrySelect(bottle)) return;
        if (bottle.Completed) bottle.Uncap();
        animation.Raise(bottle.FirstCube(), bottle, 1, isFirst: true, isUndo: false);
    }

    private bool TrySelect(Bottle bottle)
    {
        // A quick pour can overtake a slow one, so a cube under the top one may still be flying.
        if (bottle.SelectSameColorCubes().Exists(cube => cube.IsMoving)) return false;

        if (SelectedCube != bottle.FirstCube()) PutBack();
        (selectionState, SelectedBottle, SelectedCube) = (SelectionState.Selected, bottle, bottle.FirstCube());
        sounds.TakeBlockFromBottle();
        OnBottleSelected?.Invoke(bottle);
        return true;
    }

    private void PutBack()
    {
        if (SelectedCube is null || SelectedBottle is null) return;
        sounds.PutBlockInBottle();
        animation.PutDown(SelectedCube, SelectedBottle);
    }

    private void PutCubeInAnotherByUser(Bottle source, Bottle target)
    {
        if (source.Completed) source.UnComplete();
        sounds.PutBlockInBottle();
        Pour(source, target, Math.Min(target.CountFreeSpots(), source.CountSameColorCubes()), isUndo: false);
        signalBus.Fire<SortLevelViewUpdated>();
    }

    private Tween Pour(Bottle source, Bottle target, int count, bool isUndo)
    {
        (selectionState, SelectedCube) = (SelectionState.Unselected, null);
        Tween last = Tween.Sequence();
        for (var index = 0; index < count; index++)
        {
            var cube = source.TakeAwayFirstCube();
            cube.IsMoving = true;
            OnCubeTakenAway?.Invoke(cube, target);
            target.PutCubeByPlayer(cube);

            var coefficient = 1 + settings.DurationCoefficientStep * (count == 1 ? LoneCubeSteps : index);
            var isHovering = Vector3.Distance(cube.Object.Position, source.SelectedCubePlace) < HoverSlack;
            last = Tween.Sequence().TiedTo(cube)
                .AppendInterval(settings.DelayBetweenBlocksSelection * index)
                .Append(isHovering ? null : animation.Raise(cube, source, count == 1 ? 1 : coefficient, isFirst: index == 0, isUndo))
                .Append(animation.PutInAnotherBottle(cube, target, coefficient, lastBlock: index == count - 1))
                .OnComplete(() => OnCubePutInAnotherBottle?.Invoke(target));
        }

        lastBlockSequence = last.Then(() => FinishPour(source, target));
        OnBottleUpdated?.Invoke();
        return last;
    }

    private void FinishPour(Bottle source, Bottle target)
    {
        if (target.CheckCompleting()) target.ShowBottleCompleting();
        source.CheckCompleting();
        OnCubePut?.Invoke();
    }
}
