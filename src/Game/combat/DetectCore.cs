using Game.Entities;

/// <summary>
/// A marker that follows one core: it flashes whenever the core's health changes and shows its
/// cross once the core is gone.
/// </summary>
public class DetectCore : Behaviour
{
    /// <summary>The core this marker watches.</summary>
    public GameObject? Core;

    /// <summary>Shown exactly while the core is gone.</summary>
    public GameObject? Cross;

    /// <summary>The core's health when the marker last flashed.</summary>
    public float CoreHealth;

    /// <summary>The core's behaviour.</summary>
    public CoreBehaviour? CB;

    /// <summary>First frame: the cross hidden, the core's behaviour, and a first flash.</summary>
    protected override void Start()
    {
        Cross?.SetActive(false);
        CB = Core?.GetComponent<CoreBehaviour>();
        DamagedEffect();
    }

    /// <summary>Per-frame step: a flash for each change of health; the cross once the core is gone.</summary>
    protected override void Update()
    {
        if (!CoreBehaviour.IsGone(Core) && CB.Exists() && CoreHealth != CB.CurrentHealth)
        {
            DamagedEffect();
        }

        if (Cross.Exists())
        {
            var gone = CoreBehaviour.IsGone(Core);
            if (Cross.ActiveSelf != gone)
            {
                Cross.SetActive(gone);
            }
        }
    }

    /// <summary>Plays the marker's own clip and remembers the core's health.</summary>
    public void DamagedEffect()
    {
        if (CoreBehaviour.IsGone(Core))
        {
            return;
        }

        GetComponent<AnimationPlayer>()?.Play();
        if (CB.Exists())
        {
            CoreHealth = CB.CurrentHealth;
        }
    }
}
