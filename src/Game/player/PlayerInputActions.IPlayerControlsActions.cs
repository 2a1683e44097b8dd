/// <summary>The callback interface of the map "PlayerControls".</summary>
public sealed partial class PlayerInputActions
{
    /// <summary>Handlers for the three actions of "PlayerControls", registered with <see cref="PlayerControlsActions.SetCallbacks"/>.</summary>
    public interface IPlayerControlsActions
    {
        /// <summary>An event of <c>Move</c>.</summary>
        void OnMove(InputAction.CallbackContext context);

        /// <summary>An event of <c>FireDirection</c>.</summary>
        void OnFireDirection(InputAction.CallbackContext context);

        /// <summary>An event of <c>Fire</c>.</summary>
        void OnFire(InputAction.CallbackContext context);
    }
}
