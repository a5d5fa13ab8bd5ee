namespace Vo.Tests;

public sealed class HeroStatPopupTests : MainMenu
{
    [Theory]
    [InlineData(EquipmentRarity.Rare, "5%", "200%")]
    [InlineData(EquipmentRarity.Epic, "5%", "230%")]
    [InlineData(EquipmentRarity.Mythical, "17%", "230%")]
    public void TheCriticalDamageShownIsWhatACriticalHitOfARunDeals(EquipmentRarity rarity, string critRate, string critDamage)
    {
        // The spurs' perks are attack at Rare, critical damage 0.3 at Epic, then attack and critical chance 0.12. A run's critical
        // hit deals the attack twice over, plus what is worn.
        var spurs = Own("Shoes_Spurs", rarity);
        Player.Equipment.Equip(EquipmentType.Shoes, spurs.Uid!);
        ReturnWith();
        Press("EquipTab");

        Press("HeroStats");

        Assert.Equal((critRate, critDamage), (TextOf("CritRate/Value"), TextOf("CritDamage/Value")));
    }
}
