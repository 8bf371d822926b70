namespace Solitaire;

/// <summary>Subscriptions that end with the component's object, so that no screen has to remember to end them.</summary>
public static class Listening
{
    extension(Component owner)
    {
        public void Listen<TKey>(TKey key, OnEvent listener) where TKey : IConvertible
        {
            // An object is only torn down at the end of the frame, but it hears nothing once it is destroyed.
            OnEvent whileAlive = (number, param) =>
            {
                if (owner.IsAlive)
                    listener(number, param);
            };
            EventSystem.S.Register(key, whileAlive);
            owner.WhenDestroyed(() => EventSystem.S.UnRegister(key, whileAlive));
        }

        public void WhenDestroyed(Action action) =>
            (owner.GameObject.Get<Farewell>() ?? owner.GameObject.Add<Farewell>()).Actions += action;
    }

    private sealed class Farewell : Component
    {
        public Action? Actions { get; set; }

        protected override void OnDestroyed() => Actions?.Invoke();
    }
}
