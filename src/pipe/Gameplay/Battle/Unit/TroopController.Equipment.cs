namespace Zorvan;

// What a troop carries, and the stats and weapons that it gets from that.
public sealed partial class TroopController
{
    [Field] private EquipmentId _defaultEquipment = EquipmentId.ManDefault;

    /// <summary>A ram's head stays on under its guns, while a man drops his club for anything better.</summary>
    [Field] private bool _keepsDefaultWeapon;

    private readonly Dictionary<EquipmentType, List<EquipmentInfo>> _dctEquipment = [];
    private bool _isMelee = true;

    public IReadOnlyDictionary<EquipmentType, List<EquipmentInfo>> DctEquipment => _dctEquipment;

    /// <summary>Takes a piece of equipment, unless it is one that the troop has already and cannot stack.</summary>
    public void AddEquipment(EquipmentId id, int star)
    {
        if (ConfigManager.Equipment.GetEquipment(id, star) is not { } row)
        {
            return;
        }

        if (!_dctEquipment.TryGetValue(row.Type, out var slot))
        {
            _dctEquipment[row.Type] = slot = [];
        }

        if (!row.IsStackable && slot.Exists(piece => piece.Id == id))
        {
            return;
        }

        if (!_keepsDefaultWeapon && slot.RemoveAll(piece => piece.Id == _defaultEquipment) > 0)
        {
            Unit.RemoveWeapon(Unit.Weapons.FindIndex(weapon => weapon.Id == _defaultEquipment.ToString()));
        }

        slot.Add(new EquipmentInfo(id, star));
        AddWeapon(row);
        UpdateStatBonus();
        View.UpdateEquipment(_dctEquipment);
        PlaceRadars();
    }

    /// <summary>Sums up what the equipment adds. One weapon that shoots makes the troop a shooter.</summary>
    public void UpdateStatBonus()
    {
        var bonus = Unit.StatBonus;
        bonus.HPAddValue = 0d;
        bonus.AttackAddValue = 0d;
        bonus.SpeedAddValue = 0f;
        _isMelee = true;
        foreach (var slot in _dctEquipment.Values)
        {
            foreach (var piece in slot)
            {
                var row = ConfigManager.Equipment.GetEquipment(piece.Id, piece.Star)!;
                bonus.HPAddValue += row.HPAddValue;
                bonus.AttackAddValue += row.AttackAddValue;
                bonus.SpeedAddValue += row.SpeedAddValue;
                _isMelee &= row.IsMelee || row.Type != EquipmentType.Weapon;
            }
        }
    }

    /// <summary>Takes the same equipment as another troop or, given none, the default weapon.</summary>
    private void Equip(Dictionary<EquipmentType, List<EquipmentInfo>>? equipment)
    {
        if (equipment is null)
        {
            AddEquipment(_defaultEquipment, _star);
            return;
        }

        foreach (var slot in equipment.Values)
        {
            foreach (var piece in slot)
            {
                AddEquipment(piece.Id, piece.Star);
            }
        }
    }

    private void Unequip()
    {
        foreach (var slot in _dctEquipment.Values)
        {
            slot.Clear();
        }

        Unit.RemoveAllWeapon();
        UpdateStatBonus();
    }

    /// <summary>Whatever is held has a weapon template. Helmets and mounts are part of the view instead.</summary>
    private void AddWeapon(ConfigEquipmentRecord row)
    {
        if (row.Type is EquipmentType.Helmet or EquipmentType.Pet
            || TDObjectManager.Required.CreateWeapon(row.Id.ToString()) is not { } weapon)
        {
            return;
        }

        weapon.Data.AttackSpeed = row.AttackSpeed;
        weapon.Data.AttackRange = row.AttackRange;
        Unit.AddWeapon(weapon);
        View.EquipWeapon(weapon);
        weapon.Play();
        weapon.Pause = _state != State.Ground;
    }

    /// <summary>
    /// A rider sits up and back on his horse, and his weapons with him, but they reach from where he stands, as on
    /// foot: else a foe in front of him would be out of reach. Set from the template each time, since pooled
    /// weapons go from one troop to another.
    /// </summary>
    private void PlaceRadars()
    {
        var templates = TDObjectManager.Required.TdResourceManager;
        foreach (var weapon in Unit.Weapons)
        {
            var radar = weapon.Radar.Transform;
            if (radar != weapon.Transform && templates?.GetWeapon(weapon.Id) is { } template)
            {
                radar.LocalPosition = template.Radar.Transform.LocalPosition - View.BodyOffset;
            }
        }
    }
}
