/*
 * Every hit ends up in the two longer TakeDamage overloads. The one with DealDamageData works out
 * the parts of a hit and passes the impact to the one with Damage, which lowers the health,
 * handles death and shows the result. If the unit is still in the same life, statuses and healing
 * follow. Effects on the unit are kept in VisualEffects, stepped by UpdateVisualEffects and
 * deleted once they expire.
 */
namespace TD;

// Being hit and healed, and what that shows.
public partial class Unit
{
    /// <summary>The effects that sit on the unit, at most one of each id.</summary>
    public List<UnitEffectObject> VisualEffects { get; } = [];

    public void TakeDamage(Weapon weapon, DealDamageData data) => TakeDamage(data, weapon, null, null);

    public void TakeDamage(Projectile projectile, DealDamageData data) => TakeDamage(data, projectile.Weapon, projectile, null);

    public void TakeDamage(Explosion explosion, DealDamageData data) =>
        TakeDamage(data, explosion.Weapon, explosion.Projectile, explosion);

    /// <summary>Applies a whole hit: its impact, then its statuses, then its healing.</summary>
    public void TakeDamage(DealDamageData data, Weapon weapon, Projectile? projectile, Explosion? explosion)
    {
        // This stops the statuses and the healing of the hit as well as its impact.
        if (Invulnerable || _isDeleted)
        {
            return;
        }

        // A unit that dies in the impact may be pooled and taken out again before the call
        // returns. It then no longer counts as deleted, and only the changed Life shows that the
        // rest of the hit was meant for its predecessor.
        var life = Life;
        TakeDamage(data.GetImpact(weapon), weapon, projectile, explosion);
        if (_isDeleted || life != Life)
        {
            // Whoever heard of its death has already removed it, or begun its next life.
            return;
        }

        AddDOT(data.GetDOT(weapon, this));
        AddBuff(data.GetBuff(weapon, this));
        AddKnockback(data.GetKnockback(weapon, this));
        AddStun(data.GetStun(weapon, this));
        Heal(data.GetHealthRecovery(weapon));
    }

    public virtual void TakeDamage(Damage? damage, Weapon? weapon, Projectile? projectile, Explosion? explosion)
    {
        if (damage is null || !IsInPlay || Invisible)
        {
            return;
        }

        var amount = GetTakeDamage(damage.Amount, damage.Element);
        // The unit's bonuses can bring a hit down to nothing, which then shows no number, effect
        // or sound and raises no event.
        if (amount <= 0d)
        {
            return;
        }

        _damageReceived += amount;
        if (!IsAlive())
        {
            // Missing health is capped at the maximum: with 100 at most and 90 missing, a hit of
            // 30 gives 120, stored as 100. The damage number below still shows 30.
            _damageReceived = GetMaxHP();
            Die(weapon, projectile, explosion);
        }

        AddEffect(damage.Effect);
        // After a killing hit the ratio is 0, which hides the bar.
        _healthBar?.Set(GetHpRatio());
        TDObjectManager.Required.GetDamageNumber()?.Setup(this, amount, damage.IsCritical);
        if (damage.LifestealAmount > 0d)
        {
            // The wielder is healed, not this unit, and its own healing bonuses apply to the
            // amount.
            weapon?.Unit.Heal(new HealthRecovery(weapon, damage.LifestealAmount, damage.LifestealEffect));
        }

        OnTakeDamage?.Invoke(damage, weapon, projectile, explosion);
        _sound?.PlayTakeDamage();
        if (IsInPlay)
        {
            _effectOnHit?.PlayEffect(weapon, projectile, explosion);
        }

        // A weapon's reaction may delete the unit or change the list, so both are checked before
        // each call; a foreach would throw on a changed list.
        for (var i = 0; i < Weapons.Count && !_isDeleted; i++)
        {
            Weapons[i].OnUnitTakeDamage(weapon, projectile, explosion);
        }
    }

    public virtual void Heal(HealthRecovery? heal)
    {
        if (heal is null || _damageReceived <= 0d || !IsInPlay)
        {
            return;
        }

        // Healing lowers what is missing and stops at zero: 20 missing and 50 healed leaves 0, not
        // a surplus.
        _damageReceived = Math.Max(0d, _damageReceived - GetHeal(heal.Amount));
        _healthBar?.Set(GetHpRatio());
        AddEffect(heal.Effect);
    }

    /// <summary>A dead unit shows only the visual effect, so that a killing hit is still seen.</summary>
    public void AddEffect(TDEffect? effect)
    {
        if (effect is null)
        {
            return;
        }

        if (effect.HasUnitEffect && IsInPlay)
        {
            AddUnitEffect(effect.UnitEffectId, effect.Duration, effect.Permanent);
        }

        if (effect.HasAnimEffect && IsInPlay)
        {
            // The animation should run at normal speed, whatever time scale was set before.
            _renderer?.SetTimeScale(1f);
            _renderer?.PlayAnim(effect.AnimEffectId);
        }

        if (effect.HasVisualEffect)
        {
            TDObjectManager.Required.PlayVisualEffect(effect.VisualEffectId, GetPosition());
        }
    }

    /// <summary>Adds the effect, or starts it over when the unit carries it already.</summary>
    public virtual void AddUnitEffect(string id, float duration, bool permanent)
    {
        if (GetUnitEffect(id) is { } carried)
        {
            carried.Setup(id, duration, permanent, this);
        }
        else if (TDObjectManager.Required.CreateUnitEffect(id) is { } effect)
        {
            effect.Setup(id, duration, permanent, this);
            VisualEffects.Add(effect);
        }
    }

    public virtual UnitEffectObject? GetUnitEffect(string id)
    {
        foreach (var effect in VisualEffects)
        {
            if (effect.Id == id)
            {
                return effect;
            }
        }

        return null;
    }

    public virtual void RemoveVisualEffect(UnitEffectObject effect)
    {
        effect.Delete();
        VisualEffects.Remove(effect);
    }

    public void UpdateVisualEffects(float dt)
    {
        // Walking backwards lets an expired effect be removed without skipping one, since only
        // entries already stepped move down.
        for (var i = VisualEffects.Count - 1; i >= 0; i--)
        {
            var effect = VisualEffects[i];
            effect.UpdateDt(dt);
            if (effect.IsExpired())
            {
                RemoveVisualEffect(effect);
            }
        }
    }

    private void ClearUnitEffects()
    {
        foreach (var effect in VisualEffects)
        {
            effect.Delete();
        }

        // The list is cleared after the loop, because removing entries inside the foreach would
        // make it throw.
        VisualEffects.Clear();
    }
}
