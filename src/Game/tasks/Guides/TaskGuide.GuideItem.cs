/*
 * Decides from a stored step and the player's current level whether a one-time guide is due, and
 * shows it. DoGuide does not check the status, so callers read startedStatus first.
 */
namespace Solitaire;

public sealed partial class TaskGuide
{
    /// <summary>A guide and its stored progress.</summary>
    public abstract class GuideItem(string name)
    {
        public enum Status { NotReach = 0, isWorking = 1, isFinished = 2 }

        public string name { get; } = name;

        public int step { get => S.GetGuideStep(name); set => S.SetGuideStep(name, value); }

        public abstract Status startedStatus { get; }

        public abstract void DoGuide(Action? finishedCallback);
    }

    /// <summary>A guide that is done once its button has been tapped.</summary>
    public sealed class GuideItemSingleTime(string name, int m_level, bool m_isForce) : GuideItem(name)
    {
        public override Status startedStatus
        {
            get
            {
                if (step == kFinishedStep)
                    return Status.isFinished;
                long level = TasksMgr.S.GetCurrentLevel();
                if (m_level == kAnyLevel || m_level == level)
                    return Status.isWorking;
                if (m_level > level)
                    return Status.NotReach;
                // The level has passed the guide's, say 4 against 3. Merely reading the status
                // then stores the guide as finished.
                step = kFinishedStep;
                return Status.isFinished;
            }
        }

        /// <summary>
        /// Without force, and with no active button of this name, nothing is shown, the callback
        /// does not run and the step stays as it is.
        /// </summary>
        public override void DoGuide(Action? finishedCallback)
        {
            if (m_isForce)
                GuideDialog.Show(name, OnClick, null);
            else
                S.FindGuideButton(name)?.ShowFreeGuide(OnClick);

            void OnClick()
            {
                step = kFinishedStep;
                finishedCallback?.Invoke();
            }
        }
    }
}
