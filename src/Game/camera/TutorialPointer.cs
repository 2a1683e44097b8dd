/// <summary>
/// The tutorial's arrow: it points at one of up to four candidates until that one is destroyed,
/// then moves on to the last candidate (in the order A, B, C, D) that is still there and active.
/// </summary>
public class TutorialPointer : Behaviour
{
    public GameObject? A;
    public GameObject? B;
    public GameObject? C;
    public GameObject? D;

    /// <summary>The arrow that is turned toward the current candidate.</summary>
    public GameObject? ArrowMesh;

    private GameObject? CurrentLookingObject;

    /// <summary>The candidate pointed at, or null.</summary>
    public GameObject? Current => CurrentLookingObject.Exists() ? CurrentLookingObject : null;

    protected override void Update()
    {
        if (ArrowMesh.Exists() && CurrentLookingObject.Exists())
        {
            ArrowMesh.Transform.LookAt(CurrentLookingObject.Transform.Position);
        }

        if (CurrentLookingObject.Exists())
        {
            return;
        }

        if (ArrowMesh.Exists())
        {
            ArrowMesh.SetActive(false);
        }

        Consider(A);
        Consider(B);
        Consider(C);
        Consider(D);
    }

    private void Consider(GameObject? candidate)
    {
        if (candidate.Exists() && candidate.ActiveInHierarchy)
        {
            CurrentLookingObject = candidate;
            if (ArrowMesh.Exists())
            {
                ArrowMesh.SetActive(true);
            }
        }
    }
}
