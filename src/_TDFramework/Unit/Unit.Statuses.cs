namespace TD;

// Buffs, damage over time, knockbacks and stuns. A dead unit keeps them listed but no longer advances them.
public partial class Unit
{
    public List<Buff> Buffs { get; } = [];

    public List<DOT> DOTs { get; } = [];

    public List<Knockback> Knockbacks { get; } = [];

    public List<Stun> Stuns { get; } = [];

    /// <summary>False when the unit already carries as many buffs of that id as may stack.</summary>
    public virtual bool AddBuff(Buff? buff)
    {
        if (buff is null || !TryStack(Buffs, buff, buff.Data.Stackable))
        {
            return false;
        }

        if (buff.Data.StatBonus is { } bonus)
        {
            var wasAlive = IsInPlay;
            StatBonus.Merge(bonus);
            DieIfDrained(wasAlive, buff);
        }

        AddEffect(buff.Data.Effect);
        return true;
    }

    public virtual void UpdateBuffs(float dt)
    {
        for (var i = Buffs.Count; MoveDown(Buffs.Count, ref i);)
        {
            var buff = Buffs[i];
            buff.Update(dt);
            if (buff.IsExpired())
            {
                RemoveBuff(buff);
            }
        }
    }

    public virtual void RemoveBuff(Buff buff)
    {
        if (Buffs.Remove(buff) && buff.Data.StatBonus is { } bonus)
        {
            var wasAlive = IsInPlay;
            StatBonus.RemoveMerge(bonus);
            DieIfDrained(wasAlive, buff);
        }
    }

    public virtual void AddDOT(DOT? dot)
    {
        if (dot is not null)
        {
            TryStack(DOTs, dot, dot.Data.Stackable);
        }
    }

    public virtual void UpdateDOTs(float dt)
    {
        for (var i = DOTs.Count; MoveDown(DOTs.Count, ref i);)
        {
            var dot = DOTs[i];
            dot.UpdateDt(dt);
            if (dot.IsExpired())
            {
                RemoveDOT(dot);
            }
        }
    }

    public virtual void RemoveDOT(DOT dot) => DOTs.Remove(dot);

    public virtual void AddKnockback(Knockback? knockback)
    {
        if (knockback is not null && TryStack(Knockbacks, knockback, knockback.Data.Stackable))
        {
            AddEffect(knockback.Data.Effect);
            OnBeginKnockback?.Invoke();
        }
    }

    public virtual void UpdateKnockbacks(float dt)
    {
        for (var i = Knockbacks.Count; MoveDown(Knockbacks.Count, ref i);)
        {
            var knockback = Knockbacks[i];
            knockback.UpdateDt(dt);
            if (knockback.IsExpired())
            {
                RemoveKnockback(knockback);
            }
        }
    }

    public virtual void RemoveKnockback(Knockback knockback)
    {
        Knockbacks.Remove(knockback);
        if (Knockbacks.Count == 0)
        {
            OnEndKnockback?.Invoke();
        }
    }

    public virtual void AddStun(Stun? stun)
    {
        if (stun is not null && TryStack(Stuns, stun, stun.Data.Stackable))
        {
            AddEffect(stun.Data.Effect);
        }
    }

    public virtual void UpdateStuns(float dt)
    {
        for (var i = Stuns.Count; MoveDown(Stuns.Count, ref i);)
        {
            var stun = Stuns[i];
            stun.UpdateDt(dt);
            if (stun.IsExpired())
            {
                RemoveStun(stun);
            }
        }
    }

    public virtual void RemoveStun(Stun stun) => Stuns.Remove(stun);

    /// <summary>Lists the status unless <paramref name="limit"/> of its like are there already; 0 or less is no limit.</summary>
    private static bool TryStack<T>(List<T> statuses, T status, int limit) where T : Status
    {
        var alike = 0;
        for (var i = 0; limit > 0 && i < statuses.Count; i++)
        {
            if (status.StacksWith(statuses[i]) && ++alike == limit)
            {
                return false;
            }
        }

        statuses.Add(status);
        return true;
    }

    /// <summary>Goes on to the next lower index of a list that the last status may have shortened, unless it ended the unit.</summary>
    private bool MoveDown(int count, ref int index)
    {
        index = Math.Min(index, count) - 1;
        return index >= 0 && CanGoOn;
    }

    /// <summary>A maximum that falls below the damage received kills, and that death is announced like any other.</summary>
    private void DieIfDrained(bool wasAlive, Buff cause)
    {
        if (wasAlive && !IsAlive())
        {
            Die(cause.WeaponBy, null, null);
            _healthBar?.Hide();
        }
    }

    private void ClearStatuses()
    {
        foreach (var buff in Buffs)
        {
            if (buff.Data.StatBonus is { } bonus)
            {
                StatBonus.RemoveMerge(bonus);
            }
        }

        Buffs.Clear();
        DOTs.Clear();
        Knockbacks.Clear();
        Stuns.Clear();
    }
}
