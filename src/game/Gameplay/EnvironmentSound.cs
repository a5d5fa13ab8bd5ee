namespace Vo;

/// <summary>The sounds of the desert, each on its own timer. They fall silent while play is paused.</summary>
public sealed class EnvironmentSound : TDObject
{
    [Field] private List<SoundLoop> _lstSoundLoops = [];

    public override void UpdateDt(float dt)
    {
        foreach (var loop in _lstSoundLoops)
        {
            loop.UpdateDt(dt);
        }
    }

    public override string GetPoolId() => nameof(EnvironmentSound);
}
