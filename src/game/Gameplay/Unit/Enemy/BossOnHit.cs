namespace Vo;

/// <summary>The flash of a boss, which has too many parts to list by hand: without a list it finds its flash sprites itself.</summary>
public abstract class BossOnHit : FlashOnHitEnableSpr
{
    protected override void OnCreate()
    {
        if (_spriteRenderers.Count == 0)
        {
            GetLstSpriteRenderer();
        }
    }
}
