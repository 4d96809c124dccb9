using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The base of every popup. It puts itself on its frame's node.</summary>
public class Popup : Component
{
    private readonly SortingGroup _sorting = new(Layer.Modal);
    private Action? _onHiddenAction;

    public Popup(PopupFrame frame)
    {
        Frame = frame;
        frame.Node.With(this, _sorting);
        frame.Root.Active = false;
    }

    public bool IsShown { get; private set; }
    public bool PlaysSound { get; init; } = true;
    public AudioSource? ShowSound { get; init; }

    /// <summary>The sorting layer, for the few popups that lie outside <see cref="Layer.Modal"/>.</summary>
    public int SortingLayer
    {
        init => _sorting.Layer = value;
    }

    protected PopupFrame Frame { get; }

    public virtual void Show(Action? onHiddenAction)
    {
        _onHiddenAction = onHiddenAction;
        Show();
    }

    public virtual void Show()
    {
        if (IsShown || IsDestroyed)
        {
            WarnIfOpened("is already active! You should hide it before showing again");
            return;
        }

        _sorting.Order = ModalOrder.Next();
        Frame.Root.Active = true;
        Frame.Body.IgnoresPointer = false;
        Frame.Animator?.Play("Show");
        if (PlaysSound)
        {
            (ShowSound ?? Sounds.PopupMain).Play();
        }

        PopupsManager.SetPopupStatus(this, true);
        IsShown = true;
    }

    public virtual void Hide()
    {
        if (!IsShown)
        {
            WarnIfOpened("is already hidden!");
            return;
        }

        // A closing popup takes no second tap on the button that closed it.
        Frame.Body.IgnoresPointer = true;
        if (Frame.Animator is null)
        {
            Animation_OnHidden();
        }
        else
        {
            Frame.Animator.Play("Hide");
        }

        PopupsManager.SetPopupStatus(this, false);
        IsShown = false;
    }

    /// <summary>Completes once the popup has been hidden and has left the screen.</summary>
    public Task WaitUntilHidden() => Until(() => !IsShown && !Frame.Root.Active);

    public Task ShowAsync()
    {
        Show();
        return WaitUntilHidden();
    }

    /// <summary>For a popup that is built for one showing: it joins the container, and is destroyed once it has closed.</summary>
    public async Task ShowOnceAsync(Node container)
    {
        container.AddChild(this);
        await ShowAsync();
        Node.Destroy();
    }

    public void Disable() => Frame.Root.Active = false;

    public void Animation_OnHidden()
    {
        Disable();
        OnHiddenAction();
    }

    protected virtual void CloseButton_OnClick() => Hide();

    protected virtual void OnHiddenAction() => _onHiddenAction?.Invoke();

    protected override void OnCreate()
    {
        Frame.CloseButton?.OnClick += CloseButton_OnClick;
        Frame.Animator?.On(nameof(Animation_OnHidden), Animation_OnHidden);
    }

    protected override void OnDestroy()
    {
        Frame.CloseButton?.OnClick -= CloseButton_OnClick;
        PopupsManager.SetPopupStatus(this, false);
    }

    private void WarnIfOpened(string problem)
    {
        if (PopupsManager.IsInList(this))
        {
            Debug.LogWarning($"Popup {Node.Name} {problem}");
        }
    }
}
