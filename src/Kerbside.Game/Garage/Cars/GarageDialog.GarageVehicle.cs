using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

public sealed partial class GarageDialog
{
    /// <summary>A car as the garage knows it: its terms, its state and its card.</summary>
    public sealed class GarageVehicle
    {
        private const string ObtainedPage = "on_getCar";
        private const string PurchaseEvent = "g4rbuy";

        /// <param name="previewSelectHandle">Gets <paramref name="sort"/> when the card is tapped.</param>
        public GarageVehicle(Vehicles vehicles, int sort, Node previewItemNode, Action<int> previewSelectHandle)
        {
            Sort = sort;
            CurVehicleData = Cars.DicVehicleData[vehicles];
            VehicleGetWay = CurVehicleData.VehicleGetWay;
            CurPreviewItem = UIComponet.CreateInstance<VehiclePreviewItem>(UIComType.VehiclePreviewItem, previewItemNode);
            CurPreviewItem.SetCom(this, () => previewSelectHandle(Sort));
            SetState();
        }

        public enum VehicleStateEnum
        {
            /// <summary>On sale.</summary>
            Buy,

            /// <summary>Owned or on trial, and not in use.</summary>
            Use,

            /// <summary>In use.</summary>
            Current,

            /// <summary>Not owned, and not to be bought.</summary>
            Other,

            /// <summary>For subscribers.</summary>
            SubScript,
        }

        /// <summary>Its place in its own list.</summary>
        public int Sort { get; }

        public VehicleData CurVehicleData { get; }

        public VehiclePreviewItem CurPreviewItem { get; }

        public VehicleStateEnum VehicleState
        {
            get;
            private set
            {
                field = value;
                CurPreviewItem.ChangeVehicleState();
            }
        }

        public VehicleGetWay VehicleGetWay { get; private set; }

        public Vehicles Vehicles => CurVehicleData.VehicleId;

        public VehicleTypes CurVehicleType => CurVehicleData.VehicleType;

        public VehicleLevels VehicleLevel => CurVehicleData.VehicleLevel;

        public string VehicleName => CurVehicleData.VehicleName;

        public string PreviewPath => CurVehicleData.PreviewPath;

        public Node? ExhibitionVehicle => CurVehicleData.ExhibitionVehicleObj;

        public int Life => CurVehicleData.ImpactTimes;

        /// <summary>For a level's car, the id of that level.</summary>
        public int VehicleCost => CurVehicleData.BuyCost;

        public int ExtraCost => CurVehicleData.ExtraCost;

        public Price Price => Price.Of(CurVehicleData, VehicleGetWay);

        public bool IsOnSale => VehicleGetWay is VehicleGetWay.money or VehicleGetWay.ticket;

        public bool IsOwn => SaveDataManager.Instance.IsVehicleOwn(Vehicles);

        /// <summary>It is lent to the player.</summary>
        public bool IsTry => CurVehicleData.IsTry && !IsOwn;

        /// <summary>It was chosen while lent. This outlasts the trial until the garage notices the end.</summary>
        public bool IsTrying { get; private set; }

        private bool IsOffRoad => CurVehicleType == VehicleTypes.ORV;

        public void SetState()
        {
            IsTrying = CurVehicleData.IsTrying;
            VehicleState = IsOwn || IsTry ? VehicleStateEnum.Use
                : IsOnSale ? VehicleStateEnum.Buy
                : VehicleGetWay == VehicleGetWay.activities ? VehicleStateEnum.SubScript
                : VehicleStateEnum.Other;
        }

        /// <summary>Makes it the car that its mode drives. The preferences never name a borrowed one.</summary>
        public void Select()
        {
            if (IsTry)
            {
                BeginTrialDrive();
            }
            else if (IsOffRoad)
            {
                PreferenceTools.UsingOffRoadVehicle = Vehicles;
            }
            else
            {
                PreferenceTools.UsingVehicle = Vehicles;
            }

            (IsOffRoad ? ref GameConfig.DefaultOffRoadVehicle : ref GameConfig.DefaultNoLimitVehicle) = Vehicles;
            VehicleState = VehicleStateEnum.Current;
        }

        public void UnSelect()
        {
            if (IsOwn || IsTrying || VehicleState == VehicleStateEnum.Current)
            {
                CurVehicleData.UnSelectTrialVehicle();
                SetState();
            }
        }

        public void Show()
        {
            Cars.ShowExhibitionVehicle(CurVehicleData);
            CurPreviewItem.Select();
        }

        public void Hide()
        {
            Cars.HideExhibitionVehicle(CurVehicleData);
            CurPreviewItem.Deselect();
        }

        /// <summary>A trial of it ends here, or the next level would take the player's own car away.</summary>
        public void Buy()
        {
            bool isInUse = VehicleState == VehicleStateEnum.Current && !IsExitTrying();
            AdManager.Instance.ShowInterstitial(ObtainedPage, AdEnvironment.onlyBrisca);
            SaveDataManager.Instance.OwnVehicle(Vehicles);
            if (CurVehicleData.IsTry)
            {
                CurVehicleData.ExitTryVehicle();
            }

            VehicleState = VehicleStateEnum.Use;
            if (isInUse)
            {
                IsTrying = false;
                Select();
            }

            UtilsTools.AttributionBuyCar(Vehicles);
            Telemetry.AttributionOncePerDevice(PurchaseEvent);
        }

        public void Try()
        {
            CurVehicleData.SetTryVehicle();
            VehicleState = VehicleStateEnum.Use;
        }

        /// <summary>Whether a level has ended its trial since it was chosen.</summary>
        public bool IsExitTrying() => IsTrying && !CurVehicleData.IsTry;

        internal void PutOnSale()
        {
            VehicleGetWay = VehicleGetWay.ticket;
            if (VehicleState == VehicleStateEnum.Other)
            {
                VehicleState = VehicleStateEnum.Buy;
            }
        }

        /// <summary>A subscribers' car always offers to be used, but stays in use only with a subscription.</summary>
        internal void CheckSubscription()
        {
            bool isRefused = VehicleState == VehicleStateEnum.Current && VehicleGetWay == VehicleGetWay.activities
                && !PreferenceTools.Subscription;
            if (isRefused)
            {
                GameConfig.DefaultNoLimitVehicle = Vehicles.None;
            }

            if (isRefused || VehicleState == VehicleStateEnum.SubScript)
            {
                VehicleState = VehicleStateEnum.Use;
            }
        }

        /// <summary>Notes the car to go back to. The default would not do: it may be borrowed itself.</summary>
        private void BeginTrialDrive()
        {
            IsTrying = true;
            CurVehicleData.SelectTrialVehicle();
            if (IsOffRoad)
            {
                GameConfig.LastOffRoadVehicle = PreferenceTools.UsingOffRoadVehicle;
            }
            else
            {
                GameConfig.LastVehicle = PreferenceTools.UsingVehicle;
                Preferences.SetInt(PreferenceName.LastUseVehicle, (int)GameConfig.LastVehicle);
            }
        }
    }
}
