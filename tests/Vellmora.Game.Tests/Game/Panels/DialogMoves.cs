/// <summary>What a player does and sees in a dialog.</summary>
internal static class DialogMoves
{
    /// <summary>Long enough for a dialog to slide in or out, and for a reward to reach the top bar.</summary>
    private const double SettleSec = 1.2;

    extension(GameDriver game)
    {
        public GamePanelCom Hud => game.Panel<GamePanel>().m_panel;

        public void Settle() => game.Run(SettleSec);

        public void Click(UiButton button)
        {
            game.Tap(button.Owner);
            game.Settle();
        }

        /// <summary>Taps a video button once there is a video, and watches it to its end.</summary>
        public void Watch(UiButton button)
        {
            game.RunUntil(() => button.Interactable);
            game.Tap(button.Owner);
            game.WatchVideo();
            game.Settle();
        }

        public void Abandon(UiButton button)
        {
            game.RunUntil(() => button.Interactable);
            game.Click(button);
            game.AbandonVideo();
            game.Settle();
        }

        public bool IsOpen<T>()
            where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

        /// <summary>Moves the camera so that a tap at a screen point lands on a building, and checks that it does.</summary>
        public void PutUnder(Vector2 point, string building)
        {
            var box = Scene.Find(building)!.GetBelow<BoxCollider>()!;
            var control = Scene.Find<ScreenControlCom>()!;
            var middle = box.Owner.ToWorld(box.Center);
            var ray = control.cam.RayThrough(point);
            var under = ray.Origin + ray.Direction * ((middle.Y - ray.Origin.Y) / ray.Direction.Y);
            control.MoveCamToPos(control.camRoot.Position + middle - under, nowait: true);
            game.Step();
            Assert.Equal(box, Casts.Ray(control.cam.RayThrough(point), Layer.Clickable, 1000)?.Collider);
        }

        /// <summary>Collects one element of an event's payload from now on.</summary>
        public List<T> Record<T>(Events evt, int element = 0)
        {
            List<T> heard = [];
            EvtDispatcher.AddListener(evt, args => heard.Add((T)args[element]));
            return heard;
        }
    }

    /// <summary>The names of the buttons that a dialog is showing, apart from its cross.</summary>
    public static string ShownButtons(this DialogView view) =>
        string.Join(
            ' ',
            view.Owner.GetAllBelow<UiButton>()
                .Where(button => button != view.CloseBtn)
                .Select(button => button.Owner.Name)
        );
}
