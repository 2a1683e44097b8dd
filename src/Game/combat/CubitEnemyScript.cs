/// <summary>
/// A small enemy worth some cubits: whenever it is destroyed (shot, removed, or at the end of the
/// scene) while the scene's counter still exists, its cubits go to the counter.
/// </summary>
public class CubitEnemyScript : Behaviour
{
    /// <summary>The cubits this enemy is worth.</summary>
    public int cubits;

    /// <summary>The counter's object, found by the tag "ECS".</summary>
    public GameObject? EnemyCounterObject;

    /// <summary>The cubit counter.</summary>
    public EnemyCounterScript? ECS;

    /// <summary>First frame: the counter.</summary>
    protected override void Start()
    {
        EnemyCounterObject = FindWithTag(GameNames.CounterTag);
        ECS = EnemyCounterObject?.GetComponent<EnemyCounterScript>();
    }

    /// <summary>Destruction: the cubits are credited while the counter is there.</summary>
    protected override void OnDestroy()
    {
        if (EnemyCounterObject.Exists() && ECS.Exists())
        {
            ECS.CubitCount += cubits;
            ECS.UpdateSlider();
        }
    }
}
