/*
 * Builds the player's currencies, inventory, equipment, energy, profile, tutorial flags and
 * talents, loads them, and grants rewards into them. Setup must have run before a section is read,
 * because the properties hold null until then. Rewards come in through AddItem or AddListItem,
 * which pick a currency or the inventory by item type; a list shares one batch object, so the
 * inventory is saved once at its end. After loading, a routine tells Energy to recover once a
 * second.
 */
namespace Vo;

/// <summary>Owns all that the player keeps between runs, and outlives its scene. Every change is saved at once.</summary>
public sealed class PlayerDataManager : ManualSingletonMono<PlayerDataManager>
{
    private const float EnergyCheckSeconds = 1f;

    private Routine? _loopCoroutine;
    private bool _isSetup;

    public PlayerEquipInven EquipInven { get; private set; } = null!;
    public PlayerEquipment Equipment { get; private set; } = null!;
    public VoCurrency Gold { get; private set; } = null!;
    public VoCurrency EnhanceMat { get; private set; } = null!;
    public PlayerEnergy Energy { get; private set; } = null!;
    public PlayerProfile Profile { get; private set; } = null!;
    public PlayerTutorial Tutorial { get; private set; } = null!;
    public PlayerTalent Talent { get; private set; } = null!;

    /// <summary>Loads every section, once unless forced. The tables must be loaded first.</summary>
    public async Task Setup(bool force)
    {
        if (_isSetup && !force)
        {
            return;
        }

        // Set before the first await, so an unforced call that arrives during loading does not
        // build the sections a second time.
        _isSetup = true;
        // A forced setup replaces Energy and starts a new loop below, so the old loop has to end
        // first or two would run side by side.
        _loopCoroutine?.Stop();
        await LocalPlayerData.Init([]);

        Gold = new VoCurrency(nameof(CurrencyName.Gold));
        EnhanceMat = new VoCurrency(nameof(CurrencyName.EnhanceMat));
        EquipInven = new PlayerEquipInven(this);
        Equipment = new PlayerEquipment(EquipInven);
        Energy = new PlayerEnergy();
        Profile = new PlayerProfile();
        Tutorial = new PlayerTutorial();
        Talent = new PlayerTalent(Gold, Profile);
        // The loads overlap, so no section may count on another being loaded until this await
        // ends. AutoFixData and the energy loop come after it for that reason.
        await Task.WhenAll(EquipInven.Load(), Equipment.Load(), Energy.Load(), Profile.Load(), Tutorial.Load(), Talent.Load());

        Equipment.AutoFixData();
        _loopCoroutine = StartRoutine(RecoverEnergy());
    }

    /// <summary>
    /// A name without a balance here, such as Gem, gives null, and callers must handle that.
    /// </summary>
    public VoCurrency? GetCurrency(CurrencyName currencyName) => currencyName switch
    {
        CurrencyName.Gold => Gold,
        CurrencyName.EnhanceMat => EnhanceMat,
        _ => null,
    };

    /// <summary>Grants one reward and lists what the player got; null for a kind that cannot be granted.</summary>
    /// <param name="batch">When given, saving the inventory is left to the caller.</param>
    public List<VoItemInfo>? AddItem(VoItemInfo item, SourceReason reason, SavePlayerCustom? batch = null) => item.Type switch
    {
        ItemType.Gold => AddCurrency(Gold, item, reason),
        ItemType.EnhanceMat => AddCurrency(EnhanceMat, item, reason),
        ItemType.Equipment => AddEquipment(item, VoUtils.GetEquipInfoFromFullId, batch),
        ItemType.EquipRan => AddEquipment(item, VoUtils.OpenEquipRan, batch),
        _ => null,
    };

    /// <summary>Grants the rewards as one batch and lists what the player got, in order.</summary>
    public List<VoItemInfo> AddListItem(IEnumerable<VoItemInfo>? lst, SourceReason reason)
    {
        // AddEquipment marks this batch instead of saving. Three equipment rewards therefore cause
        // one save below, and a list of gold alone causes none.
        var batch = new SavePlayerCustom();
        var granted = new List<VoItemInfo>();
        foreach (var item in lst ?? [])
        {
            granted.AddRange(AddItem(item, reason, batch) ?? []);
        }

        if (batch.SaveEquipInven)
        {
            EquipInven.Save();
        }

        return granted;
    }

    public List<VoItemInfo> AddListItem(string str, SourceReason reason) =>
        AddListItem(VoUtils.ParseStringToListItemInfo(str), reason);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
        {
            SceneObject.KeepAcrossScenes();
        }
    }

    private static List<VoItemInfo> AddCurrency(VoCurrency currency, VoItemInfo item, SourceReason reason)
    {
        currency.Add(item.Quantity, reason.ToString());
        return [item];
    }

    /// <summary>
    /// Calls describe once per unit, so an EquipRan reward with Quantity 3 is opened three times
    /// and can list three different pieces, each with Quantity 1. Units that give null or an
    /// unknown piece are skipped.
    /// </summary>
    private List<VoItemInfo> AddEquipment(VoItemInfo item, Func<string, EquipItemInfo?> describe, SavePlayerCustom? batch)
    {
        batch?.SaveEquipInven = true;
        var granted = new List<VoItemInfo>();
        for (var i = 0; i < item.Quantity; i++)
        {
            if (describe(item.Id) is { } info && PlayerEquipInven.IsKnown(info))
            {
                var piece = EquipInven.AddItem(info.Id, info.Rarity, info.Level, isSave: batch is null);
                granted.Add(new VoItemInfo { Id = VoUtils.GetFullEquipId(piece), Type = ItemType.Equipment, Quantity = 1 });
            }
        }

        return granted;
    }

    /// <summary>
    /// Has no end of its own and runs until Setup stops it. The wait comes first, so the first
    /// recovery follows a second after loading.
    /// </summary>
    private IEnumerator<Wait> RecoverEnergy()
    {
        while (true)
        {
            yield return Wait.Seconds(EnergyCheckSeconds);
            Energy.Recover();
        }
    }
}
