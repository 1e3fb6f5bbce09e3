namespace RdmNS;

public delegate void OpenRdmSuccess(RdmConfig rdmConfig);

public delegate void OpenRdmFail(string msg);

/// <param name="rdmConfig">Null when neither the server nor the cache gave one.</param>
public delegate void LoadConfigFinish(RdmConfig? rdmConfig);

/// <param name="result">The review id.</param>
public delegate void ReviewSuccessDelegate(string result, int timestamp);

/// <param name="code">The HTTP status, 0 without an answer, or a negative code of <see cref="RdmCallbackManager"/>.</param>
public delegate void ReviewFailDelegate(long code, string errorMsg);

/// <param name="timestamp">Seconds since 1970.</param>
public delegate void GetTimestampSuccess(int timestamp);

public delegate void GetTimestampFail(long code, string errorMsg);

/// <param name="result">The answer; null when it could not be decrypted.</param>
public delegate void SuccessDelegate(string? result);

public delegate void FailDelegate(long code, string errorMsg);
