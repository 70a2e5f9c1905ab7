namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Celebrates a complete bottle, once: a shine runs up it, confetti bursts, the cap drops and the bottle bounces.</summary>
public sealed class BottleCompletionShow : Component
{
    private bool isStarted;
    private bool isCancelled;
    private BottleShiningEffect? shine;
    private BottleCompletedCubesAnimation? bounce;

    [Inject] private ZorvatGameSounds Sounds { get; set; } = null!;

    public required Template BottleShining { get; init; }
    public required Template Confetti { get; init; }
    public required Template Sealing { get; init; }

    private Bottle Bottle => Get<Bottle>();
    private BottleFrame Glass => Bottle.BottleFrame;

    public void Play()
    {
        // A cap that an undo took off comes back, without a second celebration.
        if (isCancelled) Bottle.BottleCap.Seal(Glass.Top);
        isCancelled = false;
        if (isStarted) return;
        isStarted = true;
        Sounds.BottleCompletedStage1();
        Sounds.BottleCompletedStage2();
        var height = Glass.SpriteRenderer.Size.Y;
        shine = BottleShining.Instantiate<BottleShiningEffect>(Glass.Object);
        shine.OnParticleSystemStoppedAction += DropCap;
        shine.Play(-Vector3.UnitZ * height / 2, height);
        Bottle.DisableBottle();
    }

    /// <summary>Ends the show wherever it is and takes the cap off, so that cubes can leave again.</summary>
    public void Cancel()
    {
        isCancelled = isStarted;
        shine?.Object.DestroyNow();
        bounce?.Settle();
        Bottle.BottleCap.BottleSealed -= Bounce;
        Bottle.BottleCap.Init();
    }

    private void DropCap()
    {
        Confetti.Instantiate(Object).Position = Glass.Top;
        Bottle.BottleCap.BottleSealed += Bounce;
        Bottle.BottleCap.Seal(Glass.Top);
    }

    private void Bounce()
    {
        Bottle.BottleCap.BottleSealed -= Bounce;
        Sounds.BottleSealedWithCork();
        bounce = Sealing.Instantiate<BottleCompletedCubesAnimation>(Glass.Object.Parent);
        bounce.Object.Position = Glass.Bottom;
        Glass.Object.SetParent(bounce.Object);
        Bottle.BottleCap.Object.SetParent(bounce.Object);
        bounce.OnFinished += Sounds.BottleCompletedStage3;
        bounce.Play(Bottle);
    }
}
