/// <summary>Removes an effect's object once its particles have died out.</summary>
public class AutoDestructParticles : Behaviour
{
    private ParticleEffect? ps;

    /// <summary>First frame: the object's own particle effect.</summary>
    protected override void Start()
    {
        ps = GetComponent<ParticleEffect>();
    }

    /// <summary>Per-frame step: gone once nothing is emitted and no particle is left.</summary>
    protected override void Update()
    {
        if (ps.Exists() && !ps.IsAlive)
        {
            Destroy(GameObject);
        }
    }
}
