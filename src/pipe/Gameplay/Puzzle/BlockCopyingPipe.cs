namespace Zorvan;

/// <summary>A pipe that enlarges a group as its last man passes, and carries a sign that says by how much.</summary>
public abstract class BlockCopyingPipe : BlockUnit
{
    [Field] private SpriteRenderer _sprIcon = null!;
    [Field] private List<Sprite> _iconSprites = [];

    public override void SetupStar(int star)
    {
        base.SetupStar(star);
        _sprIcon.Sprite = _iconSprites[star - 1];
    }

    protected void AddCopies(TroopController lastMan, int count, int pathIndex)
    {
        lastMan.TotalTroops += count;
        for (var i = 0; i < count; i++)
        {
            GamePlayManager.Required.SpawnTroop(i, lastMan.Unit, pathIndex);
        }

        PlayApplyEffectAnim();
        Effects.Play(VisualEffectId.TroopSpawn, Transform.Position);
    }
}
