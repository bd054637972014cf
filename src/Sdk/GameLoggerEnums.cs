namespace Vardun;

// The names of these values are what the log service receives.

public enum GameLoggerAdsType { INTERSTITIAL, REWARDED, REWARDED_INTER, OPEN_ADS }

public enum GameLoggerAdsState { SHOW, COMPLETE, FAIL }

public enum GameLoggerLevelPlayState { PLAY, WIN, LOSE }
