/// <summary>The view over the map "PlayerControls".</summary>
public sealed partial class PlayerInputActions
{
    /// <summary>A small view over one copy's map "PlayerControls" and its three actions.</summary>
    public readonly struct PlayerControlsActions
    {
        private readonly PlayerInputActions m_Wrapper;

        /// <summary>The view of <paramref name="wrapper"/>'s map.</summary>
        public PlayerControlsActions(PlayerInputActions wrapper) => m_Wrapper = wrapper;

        /// <summary>Where the craft goes.</summary>
        public InputAction Move => m_Wrapper.m_PlayerControls_Move;

        /// <summary>Where the craft aims; a non-zero aim also fires.</summary>
        public InputAction FireDirection => m_Wrapper.m_PlayerControls_FireDirection;

        /// <summary>The second gun's button.</summary>
        public InputAction Fire => m_Wrapper.m_PlayerControls_Fire;

        /// <summary>True while the map is enabled.</summary>
        public bool enabled => Get().Enabled;

        /// <summary>The map itself.</summary>
        public InputActionMap Get() => m_Wrapper.m_PlayerControls;

        /// <summary>Enables the map.</summary>
        public void Enable() => Get().Enable();

        /// <summary>Disables the map.</summary>
        public void Disable() => Get().Disable();

        /// <summary>The view's map.</summary>
        public static implicit operator InputActionMap(PlayerControlsActions set) => set.Get();

        /// <summary>
        /// Registers <paramref name="instance"/>'s three handlers on the started, performed and
        /// cancelled events of the three actions, after removing those of the object registered before.
        /// </summary>
        public void SetCallbacks(IPlayerControlsActions? instance)
        {
            if (m_Wrapper.m_PlayerControlsActionsCallbackInterface is { } previous)
            {
                Move.Started -= previous.OnMove;
                Move.Performed -= previous.OnMove;
                Move.Canceled -= previous.OnMove;
                FireDirection.Started -= previous.OnFireDirection;
                FireDirection.Performed -= previous.OnFireDirection;
                FireDirection.Canceled -= previous.OnFireDirection;
                Fire.Started -= previous.OnFire;
                Fire.Performed -= previous.OnFire;
                Fire.Canceled -= previous.OnFire;
            }

            m_Wrapper.m_PlayerControlsActionsCallbackInterface = instance;
            if (instance is not null)
            {
                Move.Started += instance.OnMove;
                Move.Performed += instance.OnMove;
                Move.Canceled += instance.OnMove;
                FireDirection.Started += instance.OnFireDirection;
                FireDirection.Performed += instance.OnFireDirection;
                FireDirection.Canceled += instance.OnFireDirection;
                Fire.Started += instance.OnFire;
                Fire.Performed += instance.OnFire;
                Fire.Canceled += instance.OnFire;
            }
        }
    }
}
