// Stand-in; the real follower arrives with the serpent work.
public class ObjectFollowingMovementScript : Behaviour
{
    public GameObject? FollowingObject;
}
