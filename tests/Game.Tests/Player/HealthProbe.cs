using Game.Entities;

namespace Ostrel.Game.Tests.Player;

/// <summary>Reads the craft's shield each frame before the craft's own per-frame step does.</summary>
[ExecutionOrder(-500)]
internal sealed class HealthProbe : Behaviour
{
    public PlayerBehaviour? Craft { get; set; }

    public List<(float Shield, bool Bubble)> Seen { get; } = [];

    protected override void Update()
    {
        if (Craft.Exists())
        {
            Seen.Add((Craft.CurrentShield, Craft.PlayerForceField?.ActiveSelf ?? false));
        }
    }
}
