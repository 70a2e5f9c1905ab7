namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>What all prizes share: a whole amount, and a way to be granted.</summary>
public abstract class RouletteGift : IRouletteGift
{
    public abstract RouletteGiftType GiftType { get; }
    public float Count => Amount;
    public virtual float MinCount => 1;
    public virtual bool IsAvailable => true;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    protected int Amount { get; private set; }

    public void SetAmount(float value) => Amount = (int)value;

    public abstract void ApplyGift();

    public virtual void AnimateApply() { }
}

/// <summary>Undos for the sort mode.</summary>
public sealed class UndoRouletteGift : RouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.Undo;

    public override void ApplyGift() => SignalBus.Fire(new ClaimGift(Rewards.GiftType.SortUndo, Amount));
}

/// <summary>Extra bottles for the sort mode.</summary>
public sealed class AddBottleRouletteGift : RouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.AddBottle;

    public override void ApplyGift() => SignalBus.Fire(new ClaimGift(Rewards.GiftType.SortAdditionalBottle, Amount));
}
