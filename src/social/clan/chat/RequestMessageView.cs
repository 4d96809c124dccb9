using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The card of a request for dice. The disabled help button lies under the real one.</summary>
public sealed class RequestMessageView(
    Label text, Label name, Label timeAgo, Portrait avatar,
    ProgressBar progress, Button helpButton, Button disabledHelpButton) : MessageView(text, name, timeAgo, avatar)
{
    public RequestMessageView OnHelpButtonClicked(Action<int> help)
    {
        helpButton.OnClick += () =>
        {
            if (Data is RequestMessageData request)
            {
                // Noted in the message, because the card may show another by the time the server answers.
                request.Helped = true;
                Repaint(request);
                help(request.Id);
            }
        };
        return this;
    }

    public RequestMessageView OnDisabledHelpButtonClicked(Action action)
    {
        disabledHelpButton.OnClick += action;
        return this;
    }

    public override void Repaint(MessageData message)
    {
        base.Repaint(message);
        if (message is RequestMessageData request)
        {
            helpButton.Node.Active = !request.IsMine && request is { Helped: false, IsFull: false };
            disabledHelpButton.Node.Active = !request.IsMine && !helpButton.Node.Active;
            var (given, wanted) = (request.ResourceCount, request.MaxResourceCount);
            progress.Repaint(wanted > 0 ? (float)given / wanted : 0, $"{given}/{wanted}");
        }
    }
}
