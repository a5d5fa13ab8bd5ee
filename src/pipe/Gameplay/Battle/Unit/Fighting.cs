namespace Zorvan;

/// <summary>What troops and enemies have in common on the field.</summary>
internal static class Fighting
{
    /// <summary>A unit that has something to attack creeps on at this share of its speed.</summary>
    private const float CreepShare = 1f / 5f;

    extension(Unit unit)
    {
        /// <summary>Ends a fall: the unit stands upright among the crowd, and can fight and be fought.</summary>
        public void Land(FakeRigibody body, float y, bool isMelee)
        {
            unit.Transform.Position = unit.Transform.Position with { Y = y };
            unit.Transform.LocalRotation = Quaternion.Identity;
            body.ChangeAvoidGridSystem(GamePlayManager.Required.Map.GroundGridFor(isMelee));
            unit.Invisible = false;
            unit.PauseWeapons(false);
        }

        /// <summary>One step along the ground. False when someone is in the way.</summary>
        public bool Advance(FakeRigibody body, Vector2 direction, bool isFighting, float dt)
        {
            if (!isFighting)
            {
                unit.Renderer?.Walk();
            }

            var stride = unit.GetSpeed() * (isFighting ? CreepShare : 1f) * dt * TD.Define.GlobalSpeedScale;
            return body.Move((unit.Transform.Position.XY + direction * stride).WithZ(), dt);
        }
    }
}
