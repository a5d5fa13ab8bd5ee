namespace Vo;

/// <summary>The locomotive's death phase. It never ends by itself: the wreck stands until the train blows up, tail first.</summary>
public sealed class TrainDie : UnitDie
{
    private const string BlastEffectId = "TrainBlast";
    private const int BlastMilliseconds = 250;
    private const float LocomotiveBlastScale = 1.5f;

    [Field] private TrainController _trainController = null!;

    /// <summary>Sets off one blast, and waits until the next is due.</summary>
    public static async Task Blast(Vector3 position, float scale)
    {
        CombatEffects.Show(nameof(VisualEffectId.Disappear), position.XY, new Vector2(scale));
        CombatEffects.Show(BlastEffectId, position.XY, new Vector2(scale));
        await Wait.Milliseconds(BlastMilliseconds);
    }

    public override void UpdateDt(float dt)
    {
    }

    public override bool IsComplete() => false;

    public async Task PlayFailGame()
    {
        var cars = _trainController.AllCars;
        for (var i = cars.Count - 1; i >= 0; i--)
        {
            await cars[i].PlayDie();
        }

        await Blast(Transform.Position, LocomotiveBlastScale);
        RunUnits.Remove(_trainController.Unit);
    }
}
