/*
 * Pays for rerolls in one wave, wins that wave and checks that the price starts again at 5 in the
 * next shop.
 */
namespace Zorvan.Tests;

public sealed class RerollTests
{
    private static string RerollPrice =>
        Shop.FindAllBelow<Button>().Single(button => button.SceneObject.Name == "Reroll").FindBelow<Text>()!.Value;

    [Fact]
    public void EachWaveOpensWithTheFirstRerollPrice()
    {
        // The gold covers rerolls at 5 and 7 and then one more at 5: 17 - 12 leaves 5 while the
        // price stands at 9, and the first reroll of the next wave takes the rest.
        using var stage = new Stage(new GameConfig { DefaultGold = 5 + 7 + 5, Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Normal1))] });
        stage.Press("Reroll");
        stage.Press("Reroll");
        Assert.Equal(("9", 5), (RerollPrice, Manager.Gold));

        stage.Press("Play");
        stage.Until(() => Enemies is [{ Invisible: false }]);
        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen);
        Assert.Equal("5", RerollPrice);

        stage.Press("Reroll");
        Assert.Equal(0, Manager.Gold);
    }
}
