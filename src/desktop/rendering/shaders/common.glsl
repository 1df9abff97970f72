// Put before every shader. Places are measured from the eye unless they are called "world".
layout(std140) uniform Frame {
    mat4 projection;
    mat4 shadowProjection;
    vec3 eye;            float time;
    vec3 lightDirection; float night;
    vec3 lightColour;    float snowCover;
    vec3 skyLight;       float fogDensity;
    vec3 groundLight;    float fogEnd;
    vec3 zenith;         float cloudCover;
    vec3 horizon;        float pixelAngle;
    vec3 sunGlow;        float cloudDriftX;
    vec3 sunDirection;   float cloudDriftZ;
    vec3 moonDirection;  float wetness;
    vec3 cloudColour;    float domeRadius;
    vec3 viewRight;      float domeHeight;
    vec3 viewUp;
    vec3 viewForward;
    vec4 beams[6]; // for each: place and range, direction and cosine of the half cone, colour
};

#ifdef VERTEX
#define shared_by_stages out
#else
#define shared_by_stages in
out vec4 pixel;
#endif

const vec3 SNOW = vec3(0.93, 0.95, 0.98);

// Wet ground is darker than dry.
const float WET_DARKENING = 0.22;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float ramp(float from, float to, float value) { return saturate((value - from) / (to - from)); }

vec4 hash4(vec4 x, vec4 y) {
    vec4 a = fract(x * 0.3183099 + 0.71) * 50.0;
    vec4 b = fract(y * 0.3678794 + 0.113) * 50.0;
    return fract(a * b * (a + b));
}

float hash(vec2 cell) { return hash4(cell.xxxx, cell.yyyy).x; }

float noise(vec2 at) {
    vec2 cell = floor(at);
    vec2 within = at - cell;
    within = within * within * (3.0 - 2.0 * within);
    vec4 corners = hash4(cell.x + vec4(0, 1, 0, 1), cell.y + vec4(0, 0, 1, 1));
    vec2 rows = mix(corners.xz, corners.yw, within.x);
    return mix(rows.x, rows.y, within.y);
}

vec3 fogColour(vec3 ray) {
    float sunward = max(dot(ray, sunDirection), 0.0);
    sunward *= sunward;
    return horizon + sunGlow * (sunward * sunward);
}

vec3 skyColour(vec3 ray) {
    float low = 1.0 - saturate(ray.y);
    low *= low;
    vec3 haze = fogColour(ray);
    return mix(zenith + (haze - horizon) * 0.35, haze, low * low);
}

// The fog closes completely before the far clip plane, which hides the edge of what is drawn.
float fogAt(float range) {
    float depth = range * fogDensity;
    float edge = ramp(0.7, 1.0, range / fogEnd);
    return 1.0 - exp2(-1.2 * depth * depth - 0.12 * depth) * (1.0 - edge * edge);
}

vec3 ambientOn(vec3 normal) { return mix(groundLight, skyLight, normal.y * 0.5 + 0.5); }

float sunOn(vec3 normal) { return saturate(dot(normal, lightDirection) * 1.1 + 0.08); }

#ifdef FRAGMENT
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunlitAt(vec3 place, vec3 normal) {
    vec3 at = (shadowProjection * vec4(place + normal * 0.22, 1.0)).xyz;
    float outside = ramp(0.8, 1.0, max(abs(at.x), abs(at.y)));
    at = at * 0.5 + 0.5;
    vec3 nudge = vec3(0.6, 0.3, 0.0) / float(textureSize(shadowMap, 0).x);
    return max((texture(shadowMap, at + nudge) + texture(shadowMap, at - nudge)) * 0.5, outside);
}
#else
float sunlitAt(vec3 place, vec3 normal) { return 1.0; }
#endif

vec3 beamsOn(vec3 place, vec3 normal) {
    vec3 sum = vec3(0.0);
#ifdef BEAMS
    for (int i = 0; i < 6; i += 3) {
        vec3 path = place - beams[i].xyz;
        float range = length(path);
        float cone = ramp(beams[i + 1].w, mix(beams[i + 1].w, 1.0, 0.5), dot(path, beams[i + 1].xyz) / range);
        float facing = saturate(0.65 - dot(path, normal) / range);
        sum += beams[i + 2].rgb * (cone * facing * saturate(1.0 - range / beams[i].w));
    }
#endif
    return sum;
}
#endif
