using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The messages canvas: a fixed set of screen slots with one pooled view each. A message slides from a free slot's
/// outer place to its inner one, stays, and slides out again; a message with no free slot is dropped.
/// </summary>
public class TipMessageManagerUI : Component
{
    public TipMessageControllerUI? tipMessageControllerTemplate;
    public List<TipMessageSlotControllerUI> slotControllers = new();
    public List<TipMessageControllerUI> messageControllers = new();
    public float messageStayTime = 1f;
    public float messageInOutTime = 1f;
    public Ease inCurve = Ease.OutBack;
    public Ease outCurve = Ease.InBack;

    public void Setup(TipMessageControllerUI template)
    {
        // Enabled again, the manager sets up again: the views made the first time are kept, not doubled.
        if (ReferenceEquals(tipMessageControllerTemplate, template) && messageControllers.Count > 0) return;
        tipMessageControllerTemplate = template;
        GetSlotControllers();
        PoolMessageControllers();
    }

    public void ShowMessage(TipMessageSO message)
    {
        if (message == null) return;
        StartCoroutine(ShowRoutine(message));
    }

    IEnumerator ShowRoutine(TipMessageSO message)
    {
        var slot = GetFreeSlot();
        var view = GetFreeMessage();
        if (slot == null || view == null) yield break;
        view.Enable();
        view.Transform.SetParent(slot.Transform, false);
        UiPositions.SetWorld(view.Transform, new Vector3(slot.GetOutPlaceholderPosition(), 0f));
        slot.OccupySlot(view);
        view.Setup(message);
        yield return UiPositions.TweenTo(view.Transform, new Vector3(slot.GetInPlaceholderPosition(), 0f), messageInOutTime, local: false).WaitForCompletion();
        yield return new WaitForSeconds(messageStayTime);
        yield return UiPositions.TweenTo(view.Transform, new Vector3(slot.GetOutPlaceholderPosition(), 0f), messageInOutTime, local: false).WaitForCompletion();
        DisableController(slot);
    }

    public TipMessageSlotControllerUI? GetFreeSlot() => slotControllers.FirstOrDefault(s => s != null && s.IsFree());

    public TipMessageControllerUI? GetFreeMessage() => messageControllers.FirstOrDefault(m => m != null && m.IsAvailable());

    public void GetSlotControllers()
    {
        slotControllers.Clear();
        slotControllers.AddRange(GetComponentsInChildren<TipMessageSlotControllerUI>(false));
    }

    public void PoolMessageControllers()
    {
        if (tipMessageControllerTemplate == null) return;
        foreach (var _ in slotControllers)
        {
            var view = Instantiate(tipMessageControllerTemplate, Transform);
            view.Disable();
            messageControllers.Add(view);
        }
    }

    public void DisableController(TipMessageSlotControllerUI slot)
    {
        var view = slot.GetMessageController();
        if (view == null) return;
        view.Disable();
        slot.FreeSlot();
    }
}
