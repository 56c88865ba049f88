namespace Tillvale.Delvepit;

/// <summary>
/// Admits the player to the digging map, keeps its orders for the run, and pays for those that are filled.
/// </summary>
public sealed class DelvepitManager : Singleton<DelvepitManager>
{
    private const string CompletedOrdersKey = "completedOrderIndex";

    private readonly List<ChosenOrderData> _chosenOrderDatas = [];
    private DelvepitParameters _parameters = null!;
    private DelvepitData _data = null!;

    public event Action? OnOrdersRefresh;

    public event Action<ChosenOrderData>? OnOrderCompleted;

    /// <summary>The order in each slot.</summary>
    public IReadOnlyList<ChosenOrderData> ChosenOrderDatas => _chosenOrderDatas;

    private int NeededNumberOfOrders => _parameters.NumberOfOrdersPerSession;

    // A slot keeps its order until the next one has been drawn, so the slots are their own record of the last use.
    private IEnumerable<int> LastUsedOrdersIndexes => _chosenOrderDatas.Select(order => order.IndexAtOrdersConfingList);

    public void Initialize()
    {
        _parameters = Global.DelvepitParameters;
        _data = Global.SavesManager.DelvepitData;
        RefreshOrdersList();
    }

    public bool HasDriverLicence() => Global.SavesManager.HasDriverLicence;

    public bool WaitingPeriodIsOver() => GetRestTime() <= 0;

    public bool IsDelvepitAccessible() => WaitingPeriodIsOver() && HasDriverLicence();

    /// <summary>The seconds until the map may be entered again; negative once the wait is over.</summary>
    public long GetRestTime() =>
        _data.LastTimeLoaderUsed + _parameters.PeriodOfUsingLoaderInHours * TimeSpan.SecondsPerHour
        - TimeManager.CurrentTime;

    /// <summary>Enters the map and starts the wait for the next visit; false when the player may not enter.</summary>
    public bool UseLoader()
    {
        if (!IsDelvepitAccessible())
        {
            return false;
        }

        RefreshOrdersList();
        Global.GameController.LounchDelvepitMap();
        _data.SetUpNewLastTimeLoaderUsed(TimeManager.CurrentTime);
        return true;
    }

    public void DriverLicenceRecieved()
    {
        Global.SavesManager.HasDriverLicence = true;
        Log.Info("DriverLicenceRecieved()");
    }

    /// <summary>Fills any slot that has no order, and has everything that shows the orders look again.</summary>
    public void RefreshOrdersList()
    {
        while (_chosenOrderDatas.Count < NeededNumberOfOrders)
        {
            _chosenOrderDatas.Add(DrawOrder());
        }

        OnOrdersRefresh?.Invoke();
        OrdersPanelScript.Instance?.SetUpPanel(ChosenOrderDatas, _parameters.Orders);
    }

    /// <summary>Credits delivered pieces to the orders that are short of them; the rest are lost.</summary>
    public void OnSoilRecieved(OreType oreType, int number)
    {
        foreach (var order in _chosenOrderDatas)
        {
            if (order.NeededOre == oreType)
            {
                number -= order.Credit(number);
            }
        }

        RefreshOrdersList();
    }

    public void OrderCompleted(ChosenOrderData order)
    {
        OnOrderCompleted?.Invoke(order);
        Log.Info("OrderCompleted(ChosenOrderData order)");
        Global.UIController.ShowScreen<DelvepitOrderCompletedScreen>(
            new DelvepitOrderCompletedScreen.PopupParameters(order));
    }

    /// <summary>Pays for a complete order and gives its slot a new one. An order that is gone pays nothing.</summary>
    public void CollectRewardOnOrderCompliteness(ChosenOrderData chosenOrder)
    {
        var slot = _chosenOrderDatas.IndexOf(chosenOrder);
        if (slot >= 0 && chosenOrder.IsComplete)
        {
            // Counted first, so that the save which the payment makes writes the count with it.
            Preferences.SetInt(CompletedOrdersKey, Preferences.GetInt(CompletedOrdersKey) + 1);
            ECurrencyType.Soft.Add(_parameters.Orders[chosenOrder.IndexAtOrdersConfingList].MoneyReward);
            _chosenOrderDatas[slot] = DrawOrder();
        }

        RefreshOrdersList();
    }

    /// <summary>
    /// An order that no slot holds, the one being replaced included; any order, if the pool is too small.
    /// </summary>
    private ChosenOrderData DrawOrder()
    {
        var pool = Enumerable.Range(0, _parameters.Orders.Count).ToList();
        var unused = pool.Except(LastUsedOrdersIndexes).ToList();
        var position = (unused.Count > 0 ? unused : pool).GetRandom();
        return new ChosenOrderData(position, _parameters.Orders[position]);
    }

    /// <summary>An order in a slot, and how much of it has been delivered.</summary>
    public sealed class ChosenOrderData(int position, OrderData order)
    {
        public OreType NeededOre { get; } = order.NeededOre;

        public int IndexAtOrdersConfingList { get; } = position;

        public int NeededSoilNumber { get; } = order.NeededNumber;

        public int RecievedSoilNumber { get; private set; }

        public bool IsComplete => RecievedSoilNumber >= NeededSoilNumber;

        public float Progress => (float)RecievedSoilNumber / NeededSoilNumber;

        /// <summary>Takes as many of the pieces as the order is short of, and says how many that was.</summary>
        internal int Credit(int pieces)
        {
            var taken = Math.Clamp(pieces, 0, NeededSoilNumber - RecievedSoilNumber);
            RecievedSoilNumber += taken;
            return taken;
        }
    }
}
