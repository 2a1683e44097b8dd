// Stand-in; the real enemy arrives with the combat work.
public class EnemyBehaviour : Behaviour
{
    public float FullEnemyHealth;
    public float CurrentEnemyHealth;
}
