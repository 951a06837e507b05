namespace Game.State;

/// <summary>Hunger (high = fed): drains with time, filled only by feeding.</summary>
public sealed class KitchenHangryManager : NeedMeter<KitchenHangryManager>
{
    public override string StoreKey => PrefKeys.KitchenValue;

    protected override float StartDefault => 0f;
}
