namespace Tillvale.Gameplay;

/// <summary>A crop in a bed, a fruit on a stalk, or a product that an animal has left.</summary>
public sealed partial class Plant : Growable
{
    /// <summary>The share of a stage that a crop spends small, before it swells.</summary>
    private const float SwellsFrom = 0.75f;

    private Tween? _harvestFx;
    private bool _forcedNextMutation;

    /// <summary>Authored only for a stalk's fruit, which otherwise takes the stalk's seed.</summary>
    public InventoryItemConfig? Seed { get => Item; init => Item = value; }

    public SceneObject? ReadyEffect { get; init; }

    /// <summary>Whether the plant has been picked and is shrinking away, to grow again.</summary>
    public bool IsShrinking => _harvestFx is not null;

    private bool YieldsItself => HarvestMode is HarvestMode.RemoveWhole or HarvestMode.KeepAndYield;

    private bool MayMutate => TutorialsManager.IsMutationAllowed && LootConfig is { CanMutate: true };

    /// <summary>Applies saved growth, after <see cref="Growable.Initialize"/>.</summary>
    /// <param name="isReady">Whether it was ripe when saved, and so had its mutation already.</param>
    public void RestoreState(float elapsed, int stageIndex, bool isReady, MutationType mutation, float size)
    {
        (Elapsed, Size) = (elapsed, size);
        SetReady(elapsed >= AuthoredCycleTime);
        SetMutation(mutation);

        // One that ripened while the game was closed takes its chance as it would have in play, only without the news.
        if (IsReady && !isReady)
        {
            TakeRipeMutation();
        }

        if (IsReady)
        {
            Look.ShowGrown(size);
            StartFruits();
            CatchUpFruits(elapsed - AuthoredCycleTime);
        }
        else
        {
            Look.Show(stageIndex);
            Look.Scale(Look.FractionOfStage(Progress01), size);
        }
    }

    public override void TryToHarvest()
    {
        if (IsReady && HarvestMode == HarvestMode.RemoveWhole)
        {
            RaiseHarvested();
            Global.GeneralParameters.HarvestSound.Play();
        }
        else if (IsReady && HarvestMode == HarvestMode.KeepAndYield && TryYield(atLeast: 1))
        {
            Elapsed = 0;
            SetReady(false);
            HUDController.Instance?.OnGrowthAccelerated(Transform);
            _harvestFx = Look.Shown.ShrinkAway(then: Regrow);
            Global.GeneralParameters.HarvestSound.Play();
            FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        }
    }

    public void SetPlantMutation(MutationType mutationType) => SetMutation(mutationType);

    public MutationType TurnRandomPlantMutation() => DrawMutation();

    public void ForceMakeGold() => SetMutation(MutationType.Golden);

    /// <summary>Turns a ripe plant golden now, and ripens a growing one golden on its next frame.</summary>
    public void ForceNextMutation()
    {
        Log.Info("ForceNextMutation");
        if (IsReady)
        {
            ForceMakeGold();
            AnnounceGold();
            return;
        }

        _forcedNextMutation = true;

        // A fruit whose stalk is still growing has not begun, and keeps the promise for its first ripening.
        if (Seed is not null && Owner.IsActive)
        {
            Elapsed = CycleTime;
        }
    }

    protected override void StartCycle()
    {
        base.StartCycle();
        _harvestFx?.Stop();
        _harvestFx = null;
        SetReady(false);
        HideFruits();
        Look.Show(0);
        Size = DrawSize(LootConfig);
    }

    protected override void OnFrame()
    {
        if (IsReady || IsShrinking || Seed is null)
        {
            return;
        }

        var progress = Grow();
        var fraction = Look.Follow(progress);
        Look.Scale(YieldsItself ? Swell(fraction) : fraction, Size);
        if (progress >= 1)
        {
            Ripen();
        }
    }

    private static float Swell(float fraction) => fraction < SwellsFrom
        ? float.Lerp(0.05f, 0.15f, fraction / SwellsFrom)
        : float.Lerp(0.15f, 1, (fraction - SwellsFrom) / (1 - SwellsFrom));

    private static void AnnounceGold() =>
        MessagesHolder.ShowMessage(MessagesHolder.MessageType.GoldenPlantGrow, useBack: true);

    private void Ripen()
    {
        SetReady(true);
        StartFruits();
        if (YieldsItself)
        {
            Global.GeneralParameters.GrowSound.Play(Transform.Position);
        }

        if (TakeRipeMutation())
        {
            AnnounceGold();
        }

        FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
    }

    /// <summary>Settles the mutation of a plant that has just ripened; true when it has just turned golden.</summary>
    private bool TakeRipeMutation()
    {
        if (!TutorialsManager.IsMutationAllowed)
        {
            SetMutation(MutationType.Base);
            return false;
        }

        if (_forcedNextMutation)
        {
            _forcedNextMutation = false;
            ForceMakeGold();
            return true;
        }

        // What already shows golden is harvested golden, and so is all that a golden stalk bears: it was news once.
        if (MutationType == MutationType.Golden || _stalk is { MutationType: MutationType.Golden })
        {
            ForceMakeGold();
            return false;
        }

        return MayMutate && DrawMutation() == MutationType.Golden;
    }

    private void Regrow()
    {
        StartCycle();
        SetMutation(MutationType.Base);
    }

    private void SetReady(bool isReady)
    {
        IsReady = isReady;
        ReadyEffect?.SetActive(isReady && YieldsItself);
    }

    /// <summary>A child that is shown while its owner has a mutation.</summary>
    public sealed record MutationParameters(MutationType MutationType, SceneObject Mesh);
}
