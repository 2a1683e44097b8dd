namespace Ostrel.Engine;

/// <summary>The enabled action maps, evaluated once per frame in the order they were enabled.</summary>
public sealed partial class InputSystem
{
    private readonly List<InputActionMap> enabledMaps = [];
    private InputActionMap[] evaluationBuffer = new InputActionMap[16];

    /// <summary>Builds an action set for this world from its JSON description.</summary>
    public InputActionAsset CreateActions(string json) => InputActionAsset.FromJson(world, json);

    /// <summary>The number of enabled maps (a leak shows here first).</summary>
    public int EnabledMapCount => enabledMaps.Count;

    internal void AddEnabledMap(InputActionMap map) => enabledMaps.Add(map);

    internal void RemoveEnabledMap(InputActionMap map) => enabledMaps.Remove(map);

    private void EvaluateActions()
    {
        // Handlers may enable or disable maps; evaluate the ones enabled as the frame began.
        var count = enabledMaps.Count;
        if (evaluationBuffer.Length < count)
        {
            evaluationBuffer = new InputActionMap[Math.Max(count, evaluationBuffer.Length * 2)];
        }

        enabledMaps.CopyTo(evaluationBuffer);
        for (var i = 0; i < count; i++)
        {
            evaluationBuffer[i].Evaluate(this);
            evaluationBuffer[i] = null!;
        }
    }

    /// <summary>End of frame: sets whose owner was destroyed stop reading input.</summary>
    internal void DisposeOrphanedSets()
    {
        for (var i = enabledMaps.Count - 1; i >= 0; i--)
        {
            if (i < enabledMaps.Count && enabledMaps[i].Asset.Owner is { IsDestroyed: true })
            {
                enabledMaps[i].Asset.Dispose();
            }
        }
    }
}
