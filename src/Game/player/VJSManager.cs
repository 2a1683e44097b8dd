/// <summary>
/// The floating movement joystick of touch screens: the base appears where the finger first
/// touches, and the knob follows the finger up to <see cref="movementRange"/> from the centre.
/// It only draws; the on-screen stick control feeds the input values.
/// </summary>
public class VJSManager : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Idle hint graphic, shown while no finger is down.</summary>
    public GameObject? BG;

    /// <summary>The joystick base, shown while a finger is down.</summary>
    public GameObject? Joystick;

    private CanvasGroup? BGCG;
    private CanvasGroup? JoystickCG;
    private Vector2 m_PointerDownPos;

    /// <summary>Largest distance of the knob from the joystick centre, in local interface units.</summary>
    public float movementRange;

#pragma warning disable CS0414 // the base's resting place, remembered at start; the base moves to every touch
    private Vector3 m_JoysticStartPos;
#pragma warning restore CS0414
    private Vector2 m_JoysticPos;
    private Vector2 delta;
    private UIRect? JoystickRect;

    /// <summary>The rectangle in whose local space every pointer point is measured.</summary>
    public UIRect? Zero;

    /// <summary>The knob graphic.</summary>
    public GameObject? Knob;

    private UIRect? KnobRect;

    protected override void Start()
    {
        JoystickCG = Joystick?.GetComponent<CanvasGroup>();
        BGCG = BG?.GetComponent<CanvasGroup>();
        SetAlphas(hint: 1f, joystick: 0f);
        JoystickRect = Joystick?.GetComponent<UIRect>();
        KnobRect = Knob?.GetComponent<UIRect>();
        m_JoysticStartPos = JoystickRect.Exists() ? new Vector3(JoystickRect.AnchoredPosition, 0f) : Vector3.Zero;
    }

    /// <summary>The finger went down: the joystick base jumps to it.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        SetAlphas(hint: 0f, joystick: 1f);
        if (UIRectUtility.ScreenPointToLocalPointInRectangle(Zero, eventData.Position, eventData.PressEventCamera, out var local))
        {
            m_PointerDownPos = local;
        }

        if (JoystickRect.Exists())
        {
            JoystickRect.AnchoredPosition = m_PointerDownPos;
        }
    }

    /// <summary>The finger moved: the knob follows, held within the movement range.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (UIRectUtility.ScreenPointToLocalPointInRectangle(Zero, eventData.Position, eventData.PressEventCamera, out var local))
        {
            m_JoysticPos = local;
        }

        delta = m_JoysticPos - m_PointerDownPos;
        if (delta.LengthSquared() > movementRange * movementRange)
        {
            delta = delta / delta.Length() * movementRange;
        }

        if (KnobRect.Exists())
        {
            KnobRect.AnchoredPosition = delta;
        }
    }

    /// <summary>The finger lifted: the hint returns; the knob stays until the next drag.</summary>
    public void OnPointerUp(PointerEventData eventData) => SetAlphas(hint: 1f, joystick: 0f);

    private void SetAlphas(float hint, float joystick)
    {
        if (BGCG.Exists())
        {
            BGCG.Alpha = hint;
        }

        if (JoystickCG.Exists())
        {
            JoystickCG.Alpha = joystick;
        }
    }
}
