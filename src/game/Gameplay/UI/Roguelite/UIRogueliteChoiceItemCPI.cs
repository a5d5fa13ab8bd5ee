/*
 * Draws one scripted offer and hands over its perks when clicked. Setup stores the offer and shows
 * its perk row; OnBtnClick claims the popup's single answer, hides the popup and then adds the
 * perks. An id found in FullCars is broken up into its parts by the static methods, while another
 * perk is added directly with its multiple.
 */
namespace Vo;

/// <summary>A scripted card, which can give several stacks of a perk or a whole evolved car at once.</summary>
public sealed class UIRogueliteChoiceItemCPI : UIPerkCard
{
    private const int BarrelsOfFullCar = 3;

    /// <summary>
    /// Maps each full-car id to the three perks that are added in its place. An id that is missing
    /// here is treated as an ordinary perk.
    /// </summary>
    private static readonly Dictionary<RogueliteItemId, FullCar> FullCars = new()
    {
        [RogueliteItemId.CarCannonFull] = new(
            RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonBarrelCount, RogueliteItemId.CarCannonAttack),
        [RogueliteItemId.CarFlameThrowerFull] = new(
            RogueliteItemId.CarFlameThrowerEquip,
            RogueliteItemId.CarFlameThrowerBarrelCount,
            RogueliteItemId.CarFlameThrowerAttack),
        [RogueliteItemId.CarGatlingGunFull] = new(
            RogueliteItemId.CarGatlingGunEquip, RogueliteItemId.CarGatlingGunBarrelCount, RogueliteItemId.CarGatlingGunAttack),
        [RogueliteItemId.CarTeslaFull] = new(
            RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaBarrelCount, RogueliteItemId.CarTeslaAttack),
    };

    [Field] private UIRogueliteChoiceCPIPopup _uiPopup = null!;

    private RoguelikeItemInfo _info = null!;

    public static bool IsFullCarItem(int itemId) => FullCars.ContainsKey((RogueliteItemId)itemId);

    public static void AddFullCarItems(int fullItemId, int multiple)
    {
        if (!FullCars.TryGetValue((RogueliteItemId)fullItemId, out var car))
        {
            return;
        }

        // A multiple of 2 adds two equips, six barrels and two attacks, in rounds of one, three
        // and one. Zero adds nothing.
        for (var i = 0; i < multiple; i++)
        {
            AddCarItemsIfNotMaxStack((int)car.Equip, 1);
            AddCarItemsIfNotMaxStack((int)car.Barrel, BarrelsOfFullCar);
            AddCarItemsIfNotMaxStack((int)car.Attack, 1);
        }
    }

    /// <summary>Adds the stacks whatever the perk's limit, which binds only the draw. An id without a row is skipped.</summary>
    public static void AddCarItemsIfNotMaxStack(int itemId, int count)
    {
        if (ConfigManager.RougelikeItem.GetRecordById((RogueliteItemId)itemId) is not { } record)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            GameplayManager.Required.AddRogueliteItem(record, multiple: 1, showEvolve: false);
            // Works out the pause flag again after each stack; play stays paused while a popup
            // still holds the run.
            RunPause.Resume();
        }
    }

    /// <summary>Shows the offer. One that names no perk row puts the card away.</summary>
    public void Setup(RoguelikeItemInfo info)
    {
        _info = info;
        if (ConfigManager.RougelikeItem.GetRecordById(info.ItemId) is { } record)
        {
            Show(record, info.Multiple);
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    public void OnBtnClick()
    {
        // Only the first click of a showing gets true, so a double click or a second card cannot
        // add more perks.
        if (!_uiPopup.TakeChoice())
        {
            return;
        }

        // The popup's hold on the run ends in OnHiding. Until then, the Resume calls made while a
        // full car is added leave play paused.
        _uiPopup.Hide();
        if (IsFullCarItem((int)Record.Id))
        {
            AddFullCarItems((int)Record.Id, _info.Multiple);
        }
        else
        {
            GameplayManager.Required.AddRogueliteItem(Record, _info.Multiple, showEvolve: false);
        }
    }

    private readonly record struct FullCar(RogueliteItemId Equip, RogueliteItemId Barrel, RogueliteItemId Attack);
}
