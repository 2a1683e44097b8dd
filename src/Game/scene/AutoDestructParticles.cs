/// <summary>Removes an effect's object once its particles have died out.</summary>
public class AutoDestructParticles : Behaviour
{
    private ParticleEffect? ps;

    /// <summary>
    /// First frame: the object's own particle effect, told to remove the object once it no longer
    /// emits and no particle is left. The effect checks that after each of its frames, so this
    /// component has nothing more to do and rests.
    /// </summary>
    protected override void Start()
    {
        ps = GetComponent<ParticleEffect>();
        if (ps.Exists())
        {
            ps.DestroyWhenDone = true;
        }

        Enabled = false;
    }
}
