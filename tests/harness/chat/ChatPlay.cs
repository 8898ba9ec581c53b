/*
 * Drives the chat through the player's own taps, keys and touches, then watches the manager's
 * state to learn when a turn is over.
 */
using Prindle.Chat;

namespace Prindle.Harness;

/// <summary>What a child does in the chat.</summary>
public static class ChatPlay
{
    const float LongestTurnSeconds = 30;

    public static AIManager Chat => ChatControl.Instance!._AIManager;

    extension(Player player)
    {
        /// <summary>Types a message and presses Enter.</summary>
        public void Write(string message)
        {
            player.Tap("Field");
            player.Type(message);
            player.Press(Key.Enter);
        }

        /// <summary>Writes a message and returns the last entry once the turn is over.</summary>
        public string Ask(string message)
        {
            player.Write(message);
            return player.WaitForReply();
        }

        public string WaitForReply()
        {
            // A turn ends only when the manager has left both waiting states and the vector
            // database has finished its insert.
            player.WaitUntil(
                () => Chat.CurrentState is not (AIManager.AIState.WatingText or AIManager.AIState.WatingAudioToText)
                    && !VectorDBManager.Instance!.isInsert,
                LongestTurnSeconds, "the reply");
            // This is the last entry whoever wrote it, or an empty string when the dialogue has
            // none.
            return Chat.dialogueList.LastOrDefault()?.content ?? "";
        }

        public void WaitForChat(AIManager.AIState state) =>
            player.WaitUntil(() => Chat.CurrentState == state, LongestTurnSeconds, $"the chat to be in {state}");

        public void HoldTalk(float seconds)
        {
            player.Touch("Talk");
            // The wait is one frame short of the hold: at 0.02 seconds a frame, a hold of 1 waits
            // 0.98.
            player.Wait(seconds - Time.RealDelta);
            player.Lift();
        }
    }
}
