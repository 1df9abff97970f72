// The order of the engine's Finish.
const int PAINT = 1, METAL = 2, GLASS = 3, GLOW = 4, NIGHT_GLOW = 5, WINDOWS = 6, GLASS_WALL = 7, GRAIN = 8, RIBBED = 9;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 emissionAndGloss;
uniform vec4 offsetLitFogged;

shared_by_stages vec3 place;
shared_by_stages vec4 surface;
shared_by_stages vec3 facing;
shared_by_stages vec2 uv;
flat shared_by_stages vec2 glowAndGloss;
flat shared_by_stages int finish;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinates;
layout(location = 3) in vec4 colour;
layout(location = 4) in float finishNumber;

void main() {
    place = (model * vec4(position, 1.0)).xyz;
    gl_Position = projection * vec4(place, 1.0);
    facing = normalize(mat3(model) * normal + vec3(0.0, 1e-9, 0.0));
    finish = int(finishNumber);
    uv = coordinates + offsetLitFogged.xy;
    surface = colour * tint;
    float glow = finish == GLOW ? 1.0 : finish == NIGHT_GLOW ? night : 0.0;
    float gloss = finish == PAINT ? 0.4 : finish == METAL ? 0.6 : finish == GLASS ? 1.0 : 0.0;
    glowAndGloss = vec2(max(glow, 1.0 - offsetLitFogged.z), max(gloss, emissionAndGloss.w));
}
#else
uniform sampler2D picture;

#ifdef PATTERNS
// How much of a pixel lies within a band about the middle of each unit; far away, the band's mean share.
vec2 bands(vec2 at, vec2 width, vec2 blur) {
    vec2 sharp = clamp((width * 0.5 - abs(fract(at) - 0.5)) / blur + 0.5, 0.0, 1.0);
    return mix(sharp, width, clamp(blur * 2.5 - 0.6, 0.0, 1.0));
}

void addPatterns(inout vec3 colour, inout float gloss, inout vec3 shine) {
    vec2 blur = fwidth(uv) + 1e-5;
    bool isTower = finish == GLASS_WALL;
    vec2 inside = bands(uv, isTower ? vec2(0.9, 0.74) : vec2(0.52, 0.5), blur);
    float pane = isTower || finish == WINDOWS ? inside.x * inside.y : 0.0;
    float luck = hash(floor(uv));
    float afar = ramp(0.6, 1.4, max(blur.x, blur.y));
    float isLit = mix(step(0.58, luck), 0.42, afar);
    luck = mix(luck, 0.7, afar);
    vec3 glass = (isTower ? colour * 0.72 : vec3(0.17, 0.25, 0.34)) * (0.85 + 0.3 * luck);
    colour = mix(isTower ? colour * 0.75 + 0.2 : colour, glass, pane);
    colour *= finish == RIBBED ? 0.84 + 0.22 * inside.x : 1.0;
    gloss = max(gloss, pane * 0.9);
    shine += mix(vec3(1.0, 0.6, 0.22), vec3(1.0, 0.88, 0.62), ramp(0.58, 1.0, luck)) * (pane * isLit * night * 0.9);
}
#endif

void main() {
    float range = length(place);
    vec3 ray = place / range;
    vec3 normal = facing;
    vec4 colour = surface;
    vec3 shine = emissionAndGloss.rgb;
    float gloss = glowAndGloss.y;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef PATTERNS
    addPatterns(colour.rgb, gloss, shine);
#endif
#ifdef MOTTLED
    vec2 world = place.xz + eye.xz;
    float mottle = (noise(world * 0.13) - 0.5) * 0.11 + (noise(world * 5.0) - 0.5) * 0.12 * ramp(45.0, 5.0, range);
    colour.rgb *= finish == GRAIN ? 1.0 + mottle : 1.0;
#endif
#ifdef WEATHERED
    // Snow settles on what faces up, but not on what shines.
    float settled = snowCover * ramp(0.55, 0.85, normal.y) * (1.0 - glowAndGloss.x) * step(shine.r + shine.g, 0.0);
    colour.rgb = mix(colour.rgb, SNOW, settled * 0.65);
    colour.rgb *= 1.0 - WET_DARKENING * wetness * ramp(0.55, 0.85, normal.y) * (1.0 - glowAndGloss.x);
#endif
    float sunlit = sunlitAt(place, normal);
    vec3 light = ambientOn(normal) + lightColour * (sunOn(normal) * sunlit) + beamsOn(place, normal);
    vec3 shaded = colour.rgb * light;
#ifdef GLOSSY
    normal = normalize(normal);
    vec3 mirrored = reflect(ray, normal);
    float grazing = 1.0 - abs(dot(ray, normal));
    vec3 surroundings = mix(groundLight * 0.6, skyColour(mirrored), ramp(-0.35, 0.05, mirrored.y));
    shaded = mix(shaded, surroundings, gloss * gloss * (0.2 + 0.5 * grazing * grazing));
    float glint = saturate(dot(mirrored, lightDirection) * 9.0 - 8.0);
    shine += lightColour * (glint * glint * glint * gloss * sunlit);
#endif
    shaded = mix(shaded, colour.rgb, glowAndGloss.x) + shine;
    float fog = fogAt(range) * offsetLitFogged.w;
#ifdef ADDITIVE
    pixel = vec4(shaded * (colour.a * (1.0 - fog)), 0.0);
#else
    pixel = vec4(mix(shaded, fogColour(ray), fog), colour.a);
#endif
}
#endif
